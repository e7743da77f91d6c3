/// <summary>Shows the round, and beside it the round to reach when that is the stage's goal.</summary>
public class WaveText : Component
{
    /// <summary>A label that the scene may place beside this one; it is left as placed.</summary>
    public Text? infinitySign;

    private Text? text;

    protected override void OnStart()
    {
        text = GetComponent<Text>();
        GameTurnManager.Instance.roundIdx.Subscribe(round => text.SetParameters(Describe(round))).AddTo(this);
    }

    private static string Describe(int round) =>
        StageManager.Instance.currentStage?.winningCondition is { type: GameStateConditionType.Round } goal
            ? $"{round}/{goal.target}"
            : $"{round}";
}
