/// <summary>One of the like cells of a <see cref="UICellContainer"/>.</summary>
public abstract class UICell : Component
{
    public abstract void Initialize(UICellContainer container, int index);

    /// <summary>Runs before every initialisation, since cells are reused.</summary>
    public abstract void Reset();
}
