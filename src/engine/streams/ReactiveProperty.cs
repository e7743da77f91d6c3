namespace Overleap.Engine;

/// <summary>A value that emits itself on subscription and then whenever it changes.</summary>
public class ReactiveProperty<T> : IReadOnlyReactiveProperty<T>, IDisposable
{
    private readonly Subject<T> changes = new();
    private T current = default!;
    private bool isDisposed;

    public ReactiveProperty()
    {
    }

    public ReactiveProperty(T initialValue) => SetValue(initialValue);

    public T Value
    {
        get => current;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(current, value))
                SetValueAndForceNotify(value);
        }
    }

    /// <summary>Stores and emits the value even when it equals the current one.</summary>
    public void SetValueAndForceNotify(T value)
    {
        SetValue(value);
        changes.OnNext(current);
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // Listening starts first, so that a change made while the current value is delivered is not missed.
        var subscription = changes.Subscribe(observer);
        try
        {
            if (!isDisposed)
                observer.OnNext(current);
        }
        catch
        {
            subscription.Dispose();
            throw;
        }

        return subscription;
    }

    /// <summary>Completes every subscriber. The value can still be read and written.</summary>
    public void Dispose() => Dispose(true);

    public override string ToString() => current?.ToString() ?? "(null)";

    /// <summary>The store step, which runs after the equality test and before the notification.</summary>
    protected virtual void SetValue(T value) => current = value;

    protected virtual void Dispose(bool disposing)
    {
        isDisposed = true;
        changes.OnCompleted();
    }
}
