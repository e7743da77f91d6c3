namespace PemberReactiveExtensions;

/// <summary>Stream factories. Name the class in full, because the stream library has an <c>Observable</c> too.</summary>
public static class Observable
{
    /// <summary>For each subscriber: runs the action, emits one signal and completes.</summary>
    public static IObservable<Unit> Once(Action? action = null) => new OnceObservable<Unit>(action, Unit.Default);

    /// <summary>The property as a plain stream: its current value, then every change.</summary>
    public static IObservable<T> AsColdObservable<T>(this ReactiveProperty<T> reactiveProperty) =>
        new ReactivePropertyColdObservable<T>(reactiveProperty);
}
