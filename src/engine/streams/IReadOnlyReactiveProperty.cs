namespace Overleap.Engine;

/// <summary>A value that can be read and watched. A subscriber receives the current value at once, then every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}
