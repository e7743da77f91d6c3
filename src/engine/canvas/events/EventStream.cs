namespace Overleap.Engine;

/// <summary>Unlike <c>Observable.Create</c> it keeps a subscriber that throws, so one failed click does not leave a button dead.</summary>
/// <param name="listen">Adds a listener to the event, and gives what removes it.</param>
internal sealed class EventStream<T>(Func<Action<T>, Action> listen) : IObservable<T>
{
    public IDisposable Subscribe(IObserver<T> observer)
    {
        // An event that is under way still calls a listener that has been removed meanwhile.
        var subscription = new SingleAssignmentDisposable();
        subscription.Disposable = Disposable.Create(listen(value =>
        {
            if (!subscription.IsDisposed)
                observer.OnNext(value);
        }));
        return subscription;
    }
}
