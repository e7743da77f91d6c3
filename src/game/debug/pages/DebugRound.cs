/// <summary>Jumps to the round of any wave of the stage.</summary>
public class DebugRound : DebugTestButtonGroup
{
    public override string submenuTag => "Round";

    public override void Init()
    {
        foreach (var round in Enumerable.Range(0, StageManager.Instance.currentStage?.stageWaveConfig?.waves.Count ?? 0))
            AddDebugButton(() => GameTurnManager.Instance.roundIdx.Value = round, $"Round {round}");
    }
}
