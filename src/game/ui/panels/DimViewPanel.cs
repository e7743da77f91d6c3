namespace Pemberlux.UI;

/// <summary>The layer below a view's top page. It only fades, and blocks for as long as its canvas is enabled.</summary>
public class DimViewPanel : ViewPanel
{
    private const float FadeSeconds = 0.2f;

    public override Tween PlayTween(bool show)
    {
        if (playPanelTweening && !(show && IsShowing))
            return base.PlayTween(show);

        (CanvasAlpha, IsShowing) = (show ? 1 : 0, show);
        if (!playPanelTweening)
            IsTweenComplete = true;
        return new Sequence().WithTarget(this);
    }

    protected override void AddShowTween(Sequence sequence) => sequence.Append(canvasGroup.TweenAlpha(1, FadeSeconds));

    protected override void AddHideTween(Sequence sequence) => sequence.Append(canvasGroup.TweenAlpha(0, FadeSeconds));
}
