/// <summary>The player's numbers in one battle.</summary>
public class PlayerStat
{
    /// <summary>Whether the experience has changed since the bar last caught up.</summary>
    public bool isExpModified;

    public readonly ReactiveProperty<int> exp = new();
    public readonly ReactiveProperty<int> level = new();

    /// <summary>The jumps of the current chain made so far.</summary>
    public readonly ReactiveProperty<int> combo = new();

    /// <summary>The jumps of the whole path of this round.</summary>
    public readonly ReactiveProperty<int> comboThisTurn = new();

    public int powerupCollectCount;

    /// <summary>Uses of the character's first combo skill.</summary>
    public int superUseCount;

    /// <summary>Uses of the character's greater combo skills.</summary>
    public int superUltraUseCount;

    public readonly Dictionary<string, int> activeItemUseCount = [];
}
