namespace Pemberlux.UI;

/// <summary>Slides a rectangle to the chosen option's layout. A new choice first completes the slide in progress.</summary>
public abstract class TweenedAnchorSwitch : RectTransformAnchorSwitch
{
    private const float SameDistanceSquared = 1e-10f;

    public float duration = 1;

    /// <summary>Whether the anchors move too.</summary>
    public bool switchAnchor = true;

    /// <summary>True from the start of a slide until its end.</summary>
    [NonSerialized] public bool tweening;

    private Sequence? tween;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        tween?.Kill(complete: true);
        StartTween(0, CurrentIndex);
    }

    /// <param name="last">Carries no meaning.</param>
    public abstract void StartTween(int last, int currentIndex);

    protected Sequence BeginSequence()
    {
        tweening = true;
        return tween = new Sequence().WithTarget(this);
    }

    /// <summary>Joins a tween for each value that differs from the goal's, then appends the step that ends the slide.</summary>
    protected void AddSlide(Sequence sequence, RectAnchorData goal, Ease ease)
    {
        var target = targetTransform;
        if (switchAnchor)
        {
            Join(target.AnchorMax, goal.anchorMax, end => target.TweenAnchorMax(end, duration));
            Join(target.AnchorMin, goal.anchorMin, end => target.TweenAnchorMin(end, duration));
        }

        Join(target.OffsetMax, goal.offsetMax, end => target.TweenOffsetMax(end, duration));
        Join(target.OffsetMin, goal.offsetMin, end => target.TweenOffsetMin(end, duration));
        Join(target.Pivot, goal.pivot, end => target.TweenPivot(end, duration));
        Join(target.AnchoredPosition, goal.anchoredPosition, end => target.TweenAnchoredPosition(end, duration));
        sequence.AppendCallback(() =>
        {
            target.AnchoredPosition = goal.anchoredPosition;
            if (switchAnchor)
                (target.AnchorMax, target.AnchorMin) = (goal.anchorMax, goal.anchorMin);
            tweening = false;
        });

        void Join(Vector2 now, Vector2 end, Func<Vector2, Tweener> create)
        {
            if (Vector2.DistanceSquared(now, end) >= SameDistanceSquared)
                sequence.Join(create(end).WithEase(ease));
        }
    }
}
