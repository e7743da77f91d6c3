namespace PemberReactiveExtensions;

/// <summary>For each subscriber: runs an action, emits one value and completes.</summary>
public class OnceObservable<T>(Action? action, T defaultValue) : ObservableBase<T>
{
    protected override IDisposable SubscribeCore(IObserver<T> observer)
    {
        action?.Invoke();
        observer.OnNext(defaultValue);
        observer.OnCompleted();
        return Disposable.Empty;
    }
}
