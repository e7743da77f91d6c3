namespace Overleap.Engine;

/// <summary>Subscriptions by key. One that is replaced or removed ends, and all end with the table.</summary>
public sealed class SubscriptionTable<TKey> : IDisposable where TKey : notnull
{
    private readonly OrderedDictionary<TKey, IDisposable> subscriptions = [];
    private bool isDisposed;

    public IDisposable this[TKey key]
    {
        get => subscriptions[key];
        set
        {
            Remove(key);
            Add(key, value);
        }
    }

    /// <summary>Stores a subscription under a key that is not in use. A disposed table ends it at once.</summary>
    public void Add(TKey key, IDisposable subscription)
    {
        if (isDisposed)
            subscription.Dispose();
        else
            subscriptions.Add(key, subscription);
    }

    public bool Remove(TKey key)
    {
        if (!subscriptions.Remove(key, out var subscription))
            return false;

        subscription.Dispose();
        return true;
    }

    /// <summary>Ends every subscription and leaves the table usable.</summary>
    public void Clear()
    {
        IDisposable[] ended = [.. subscriptions.Values];
        subscriptions.Clear();
        foreach (var subscription in ended)
            subscription.Dispose();
    }

    public void Dispose()
    {
        isDisposed = true;
        Clear();
    }
}
