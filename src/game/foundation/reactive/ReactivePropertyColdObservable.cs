namespace PemberReactiveExtensions;

/// <summary>Shows a reactive property as a stream and nothing more.</summary>
public class ReactivePropertyColdObservable<T>(ReactiveProperty<T> reactiveProperty) : IObservable<T>
{
    public IDisposable Subscribe(IObserver<T> observer) => reactiveProperty.Subscribe(observer);
}
