namespace Overleap.Engine;

/// <summary>Unlike <c>Observable.Create</c> it keeps a subscriber that throws, so one failed click does not leave a button dead.</summary>
internal sealed class EventStream<T>(Func<IObserver<T>, IDisposable> subscribe) : IObservable<T>
{
    public IDisposable Subscribe(IObserver<T> observer) => subscribe(observer);
}
