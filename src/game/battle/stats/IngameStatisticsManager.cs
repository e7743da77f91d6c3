/// <summary>Gathers the averages that are reported when the stage is left.</summary>
public class IngameStatisticsManager : Singleton<IngameStatisticsManager>
{
    public readonly IngameStatisticsData data = new();

    protected override void OnStart() => PlayerStatManager.Instance.playerStat.comboThisTurn.Skip(1).Subscribe(data.combo.Add).AddTo(this);
}
