/// <summary>Tweens as streams, tweens tied to their target's life, and tweens of a rectangle's offsets.</summary>
public static class TweenObservableExtensions
{
    /// <summary>Emits the tween when it completes. Subscribing replaces its completion callback, and disposing kills it.</summary>
    public static IObservable<Tween> OnCompleteAsObservable(this Tween tweener) =>
        Observable.Create<Tween>(observer => ObserveCompletion(tweener, observer));

    /// <summary>Plays the sequence on subscription and emits it when it completes. Disposing kills it.</summary>
    public static IObservable<Sequence> PlayAsObservable(this Sequence sequence) =>
        Observable.Create<Sequence>(observer =>
        {
            IDisposable subscription = ObserveCompletion(sequence, observer);
            sequence.Play();
            return subscription;
        });

    /// <summary>Kills the tween at the moment that its target, when that is a live component, is destroyed.</summary>
    public static Tweener KillOnTargetDestroy(this Tweener tween)
    {
        if (tween.Target is Component component && component.IsAlive()) component.DestroyToken.Register(() => tween.Kill());
        return tween;
    }

    public static Tweener TweenOffsetMax(this RectTransform target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(() => target.OffsetMax, value => target.OffsetMax = value, endValue, duration).Snapped(snapping).Of(target);

    public static Tweener TweenOffsetMin(this RectTransform target, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(() => target.OffsetMin, value => target.OffsetMin = value, endValue, duration).Snapped(snapping).Of(target);

    private static IDisposable ObserveCompletion<T>(T tween, IObserver<T> observer) where T : Tween
    {
        tween.OnComplete(() =>
        {
            observer.OnNext(tween);
            observer.OnCompleted();
        });
        return Disposable.Create(() => tween.Kill());
    }
}
