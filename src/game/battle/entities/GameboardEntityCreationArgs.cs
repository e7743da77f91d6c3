/// <summary>Options for creating a piece.</summary>
public class GameboardEntityCreationArgs
{
    /// <summary>The level asked for; it is clamped to the enemy level table.</summary>
    public int level;
}
