/*
 * Builds short interface animations and hands each back to the caller, keeping no reference to it.
 * Single tweens with an optional callback attach it through ThenSafely, while sequences place
 * theirs as steps or at completion. Whatever is marked Unscaled runs on real time and goes on
 * while game time is slowed or stopped; the rest follow game time. Several methods force a
 * starting value, so that a replay does not begin from where an interrupted one stopped.
 */
using System.Globalization;

/// <summary>Ready-made animations for screens. Each starts by itself and is returned for chaining, awaiting or killing.</summary>
public static class UITweenUtils
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.05f;
    private const float ScrollSeconds = 0.2f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1;

    /// <summary>The share of a rising label's time that each of its two fades takes.</summary>
    private const float FadeShare = 0.4f;

    /// <summary>
    /// From makes the press start at full size whatever the scale is now: 1 to 0.9 in 0.05 seconds.
    /// </summary>
    public static Tween CreateButtonDownTween(Transform transform, Action? callback = null) =>
        transform.TweenScale(PressedScale, PressSeconds).From(1).Unscaled().ThenSafely(callback);

    /// <summary>
    /// Mirrors the press, starting at 0.9 even if that was cut short, and ends at full size.
    /// </summary>
    public static Tween CreateButtonUpTween(Transform transform, Action? callback = null) =>
        transform.TweenScale(1, PressSeconds).From(PressedScale).Unscaled().ThenSafely(callback);

    /// <summary>Runs on real time, unlike <see cref="MoveAnchorPosY"/>.</summary>
    public static Tween MoveAnchorPosX(RectTransform rectTransform, float value, float time, Action? callback = null) =>
        rectTransform.TweenAnchoredPositionX(value, time).Unscaled().ThenSafely(callback);

    public static Tween MoveAnchorPosY(RectTransform rectTransform, float value, float time, Action? callback = null) =>
        rectTransform.TweenAnchoredPositionY(value, time).ThenSafely(callback);

    /// <summary>Turns the whole angle, also past a full turn.</summary>
    public static Tween LocalRotate(Transform transform, float angle, float time, Action? callback = null) =>
        transform.TweenLocalRotation(new Vector3(0, 0, angle), time, RotationMode.Beyond360).ThenSafely(callback);

    /// <summary>Folds one thing flat, then unfolds another.</summary>
    public static Sequence Switch(Transform toHide, Transform toShow, float hideTime, float showTime, Action? callback = null) =>
        new Sequence().Append(toHide.TweenScaleY(0, hideTime)).Append(toShow.TweenScaleY(1, showTime)).OnComplete(callback);

    /// <summary>
    /// InBack pulls away from its goal first, so the object swells a little above 1 before it
    /// shrinks to 0.
    /// </summary>
    public static Tween BounceOut(Transform transform, float time, Action? callback = null) =>
        transform.TweenScale(0, time).From(1).WithEase(Ease.InBack).ThenSafely(callback);

    /// <summary>
    /// OutBack overshoots, so the object grows slightly past 1 before it settles there.
    /// </summary>
    public static Tween BounceIn(Transform transform, float time, Action? callback = null) =>
        transform.TweenScale(1, time).From(0).WithEase(Ease.OutBack).ThenSafely(callback);

    public static Tween DelayedCall(float time, Action callback) => Tweens.DelayedCall(time, callback, unscaled: true);

    /// <summary>Counts a label's number up or down.</summary>
    public static Tween PlayNumTextChange(Text text, float from, float to, string? format, float time) =>
        PlayNumTextChange(from, to, time, number =>
            text.OrNone()?.Value = string.Format(CultureInfo.InvariantCulture, string.IsNullOrEmpty(format) ? "{0}" : format, number));

    /// <summary>
    /// The label overload also runs through here. The callback receives fractional values on the
    /// way, so a label that is to show whole numbers needs a format such as "{0:0}".
    /// </summary>
    public static Tween PlayNumTextChange(float from, float to, float time, Action<float> onValue) =>
        Tweens.Value(from, to, time, onValue).Unscaled();

    public static Tween PlayPunchIconTween(float value, Transform transform, float time)
    {
        // A punch swings around the scale it starts from. Without the kill and the reset, one
        // begun during another would take a half-swollen size as its resting size.
        transform.KillTweens();
        transform.LocalScale = Vector3.One;
        return transform.TweenPunchScale(new Vector3(value), time, PunchVibrato, PunchElasticity).Unscaled();
    }

    /// <summary>Swells to a scale and back <paramref name="bounceTime"/> times, calling back before each.</summary>
    public static Sequence PlayBouncingIconTween(
        float value, Transform transform, int bounceTime, float duration, Action? loopCallback = null)
    {
        transform.KillTweens();
        // Tying the sequence to the transform lets the KillTweens of a later call find it and end
        // it.
        var sequence = new Sequence().Of(transform).AppendCallback(ResetScale);
        for (var bounce = 0; bounce < bounceTime; bounce++)
        {
            sequence.AppendCallback(loopCallback);
            // Each bounce is two legs, out and back, hence the division by 2. With a duration of
            // 1.2 and 3 bounces, a leg takes 0.2 seconds, a bounce 0.4 and the whole 1.2. With no
            // bounces the loop is skipped, and only the two resets remain.
            sequence.Append(transform.TweenScale(value, duration / bounceTime / 2).WithLoops(2, LoopType.Yoyo));
        }
        return sequence.AppendCallback(ResetScale).Unscaled();

        void ResetScale() => transform.LocalScale = Vector3.One;
    }

    /// <summary>Fades a label in, and out again, while it rises.</summary>
    public static Sequence PlayConsumeChangeValueTween(CanvasGroup canvasGroup, float yFrom, float yTo, float time) => new Sequence()
        .Append(canvasGroup.TweenAlpha(1, FadeShare * time).From(0))
        .Join(canvasGroup.Transform.TweenLocalPositionY(yTo, time).From(yFrom))
        .Join(canvasGroup.TweenAlpha(0, FadeShare * time).WithDelay((1 - FadeShare) * time))
        .Unscaled();

    /// <summary>Turns a card over. It always ends mirrored, whichever side <paramref name="back"/> says it shows.</summary>
    public static Sequence PlayFlipAnimation(
        Transform transform, bool back, float time, Action? halfwayCallback = null, Action? endCallback = null)
    {
        // Read once, at the call, and used for both halves, so the card must be at its full width
        // by then. From 1 it narrows to 0, where the halfway callback can change the face unseen,
        // and widens to -1; a second flip brings it back to 1.
        var scale = transform.LocalScale.X;
        return new Sequence()
            .Append(transform.TweenScaleX(0, time / 2).From(scale))
            .AppendCallback(halfwayCallback)
            .Append(transform.TweenScaleX(-scale, time / 2))
            .OnComplete(endCallback)
            .Unscaled();
    }

    /// <summary>
    /// The time is fixed, so a longer way is scrolled faster.
    /// </summary>
    public static Tween ScrollToItem(ScrollView scrollView, Vector2 newNormalizedPosition) =>
        scrollView.TweenNormalizedPosition(newNormalizedPosition, ScrollSeconds).Unscaled();

    /// <summary>
    /// The text changes between the two halves, while the label is invisible; a kill before that
    /// leaves the old text. The fade starts from the current alpha and ends at 1.
    /// </summary>
    public static Sequence DoFadeToNewText(Text text, string newText, float duration) => new Sequence()
        .Append(text.TweenAlpha(0, duration / 2))
        .AppendCallback(() => text.Value = newText)
        .Append(text.TweenAlpha(1, duration / 2));

    /// <summary>
    /// Without a callback the tween is returned untouched. Otherwise this takes up its completion
    /// callback, which a later OnCompleteAsObservable on the returned tween would replace.
    /// </summary>
    private static Tween ThenSafely(this Tween tween, Action? callback) =>
        callback is null ? tween : tween.OnComplete(() => callback.SafeInvoke());
}
