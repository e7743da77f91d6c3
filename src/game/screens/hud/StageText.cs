/// <summary>Shows the number of the stage.</summary>
public class StageText : Component
{
    private Text? text;

    protected override void OnStart()
    {
        text = GetComponent<Text>();
        text.SetParameters(StageSetup.CurrentStage.order);
    }
}
