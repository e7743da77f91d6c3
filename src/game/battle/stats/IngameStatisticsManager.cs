/// <summary>Gathers the figures that are reported when the stage is left.</summary>
public class IngameStatisticsManager : Singleton<IngameStatisticsManager>, IBattleFigures
{
    public readonly IngameStatisticsData data = new();

    private static PlayerStat Stats => PlayerStatManager.Instance.playerStat;

    /// <summary>
    /// Counters are read at the moment of the call, while the average combo builds on samples
    /// collected since OnStart.
    /// </summary>
    public BattleFigures GetBattleFigures() => new()
    {
        PlayerLevel = Stats.level.Value,
        Round = GameTurnManager.Instance.roundIdx.Value,
        EnemyCount = GameboardEntityManager.Instance.enemies.Count(),
        AverageCombo = data.combo.averageValue,
        PowerupsCollected = Stats.powerupCollectCount,
        SuperUses = Stats.superUseCount,
        SuperUltraUses = Stats.superUltraUseCount,
        ActiveItemUses = Stats.activeItemUseCount,
    };

    /// <summary>
    /// A reactive property replays its current value on subscription; Skip(1) drops it, so the
    /// starting 0 does not pull the average down.
    /// </summary>
    protected override void OnStart() => Stats.comboThisTurn.Skip(1).Subscribe(data.combo.Add).AddTo(this);
}
