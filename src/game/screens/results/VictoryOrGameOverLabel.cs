/// <summary>Shows an image, an object or both when the battle ends the way the label is placed for.</summary>
public class VictoryOrGameOverLabel : BattleResultListener
{
    private const float DropHeight = 200;
    private const float DropSeconds = 0.5f;

    /// <summary>Fades in as it drops into place.</summary>
    public Image? imageLabel;

    public SceneObject? objectLabel;
    public bool enableOnVictory;
    public bool enableOnFailure;

    protected override void OnStart()
    {
        base.OnStart();
        ShowState(GameState.WaitingForPlayerAction);
    }

    protected override void ShowState(GameState state)
    {
        var shown = (state == GameState.GameOver && enableOnFailure) || (state == GameState.Victory && enableOnVictory);
        if (imageLabel.OrNone() is { } image)
        {
            image.Enabled = shown;
            if (shown)
                Drop(image);
        }

        objectLabel.OrNone()?.SetActive(shown);
    }

    private static void Drop(Image image)
    {
        image.KillTweens();
        image.RectTransform.KillTweens();
        image.TweenColor(image.Color, DropSeconds).From(image.Color.WithAlpha(0));
        image.RectTransform.TweenAnchoredPosition(Vector2.Zero, DropSeconds).From(new Vector2(0, DropHeight));
    }
}
