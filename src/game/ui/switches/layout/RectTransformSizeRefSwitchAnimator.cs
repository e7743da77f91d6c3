namespace Pemberlux.UI;

/// <summary>Slides to reference rectangles. Without them it only changes its index.</summary>
public class RectTransformSizeRefSwitchAnimator : TweenedAnchorSwitch
{
    public override void StartTween(int last, int currentIndex)
    {
        var sequence = BeginSequence();
        if (useTransformRef && LayoutOf(currentIndex) is { } goal)
            AddSlide(sequence, goal, Ease.OutQuad);
    }
}
