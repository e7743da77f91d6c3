/// <summary>One piece of behaviour of a <see cref="GameboardEntity"/>.</summary>
public class GameboardEntityComponent : IDisposable
{
    public GameboardEntity owner = null!;

    /// <summary>Runs once the owner is set, before any later component is attached.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Dispose()
    {
    }
}
