namespace Pemberlux.UI;

/// <summary>Slides between layouts and announces each slide. A slide's events never come inside the call that starts it.</summary>
public class RectTransformAnchorSwitchAnimator : TweenedAnchorSwitch
{
    public readonly Subject<int> onTweenStart = new();
    public readonly Subject<int> onTweenEnd = new();
    public Ease easeType = Ease.Linear;

    public override void StartTween(int last, int currentIndex)
    {
        var sequence = BeginSequence().AppendCallback(() => onTweenStart.OnNext(currentIndex));
        AddSlide(sequence, LayoutOf(currentIndex) ?? new RectAnchorData(targetTransform), easeType);
        sequence.AppendCallback(() => onTweenEnd.OnNext(currentIndex));
    }

    protected override void OnDestroy() => this.KillTweens();
}
