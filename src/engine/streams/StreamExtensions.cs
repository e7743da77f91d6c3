namespace Overleap.Engine;

/// <summary>Ties subscriptions to lifetimes, and lets async code wait for a stream.</summary>
public static class StreamExtensions
{
    /// <summary>Ends the subscription when the component is destroyed, or at once if it already is.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable => subscription.AddTo(owner.DestroyToken);

    /// <summary>Ends the subscription when the object is destroyed, or at once if it already is.</summary>
    public static T AddTo<T>(this T subscription, SceneObject owner) where T : IDisposable => subscription.AddTo(owner.DestroyToken);

    public static T AddTo<T>(this T subscription, CancellationToken token) where T : IDisposable
    {
        token.Register(static state => ((IDisposable)state!).Dispose(), subscription);
        return subscription;
    }

    public static T AddTo<T>(this T subscription, ICollection<IDisposable> composite) where T : IDisposable
    {
        composite.Add(subscription);
        return subscription;
    }

    /// <summary>Keeps a stream's moments and drops its values.</summary>
    public static IObservable<Unit> AsUnitObservable<T>(this IObservable<T> stream) => stream.Select(_ => Unit.Default);

    /// <summary>
    /// The first value that the stream delivers from now on, which for a reactive property is its current one. The awaiting code resumes
    /// inside the call that emits it. A stream that completes without a value cancels the wait.
    /// </summary>
    public static Task<T> NextAsync<T>(this IObservable<T> stream, CancellationToken token = default)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled<T>(token);

        var result = new TaskCompletionSource<T>();
        var wait = new CompositeDisposable();
        wait.Add(token.Register(() => Finish(() => result.TrySetCanceled(token))));
        wait.Add(stream.Subscribe(
            value => Finish(() => result.TrySetResult(value)),
            error => Finish(() => result.TrySetException(error)),
            () => Finish(() => result.TrySetCanceled())));
        return result.Task;

        // The awaiting code may emit on the same stream, so the subscription ends before it resumes.
        void Finish(Action resume)
        {
            wait.Dispose();
            resume();
        }
    }
}
