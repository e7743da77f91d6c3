/// <summary>Implemented by a component of the stage scene, so that the battle can be reported when its stage is left.</summary>
public interface IBattleFigures
{
    BattleFigures GetBattleFigures();
}

/// <summary>How a battle stands.</summary>
public sealed record BattleFigures
{
    public int PlayerLevel { get; init; }
    public int Round { get; init; }
    public int EnemyCount { get; init; }
    public int AverageCombo { get; init; }
    public int PowerupsCollected { get; init; }
    public int SuperUses { get; init; }
    public int SuperUltraUses { get; init; }

    /// <summary>Uses by active-item id.</summary>
    public IReadOnlyDictionary<string, int> ActiveItemUses { get; init; } = new Dictionary<string, int>();
}
