/// <summary>Writes the result of the battle into its own text.</summary>
public class VictoryOrGGText : BattleResultListener
{
    private Text text = null!;

    public void ShowText(bool show) => text.Enabled = show;

    protected override void OnStart()
    {
        text = GetComponent<Text>()!;
        base.OnStart();
        ShowText(false);
    }

    protected override void ShowState(GameState state)
    {
        ShowText(true);
        text.Value = state == GameState.Victory ? "Victory" : "GameOver";
    }
}
