public static class GenericReactiveCollectionProperty
{
    public static GenericReactiveCollectionProperty<K, V, S, R> Create<K, V, S, R>(
        ReactiveDictionary<K, V> dict, Func<V, IObservable<S>> selector, Func<R> valueGetter) where K : notnull =>
        new(dict, selector, valueGetter);
}

/// <summary>
/// A value that is computed anew when a dictionary changes or one of its elements reports a change. Elements that were there before the
/// property was made are not listened to.
/// </summary>
public class GenericReactiveCollectionProperty<K, V, S, R> : GenericReactiveProperty<R> where K : notnull
{
    private readonly ReactiveDictionary<K, V> dict;
    private readonly IDisposable disposable;
    private readonly SubscriptionTable<K> dictDisposable = new();
    private readonly Func<V, IObservable<S>> selector;
    private readonly Func<R> valueGetter;

    public GenericReactiveCollectionProperty(ReactiveDictionary<K, V> dict, Func<V, IObservable<S>> selector, Func<R> valueGetter)
    {
        this.dict = dict;
        this.selector = selector;
        this.valueGetter = valueGetter;
        disposable = dict.ObserveValueChange().Subscribe(change => OnElementChanged(change.Key, change.NewValue));
        Value = valueGetter();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        disposable.Dispose();
    }

    private void OnElementChanged(K key, V element)
    {
        dictDisposable.Remove(key);
        if (element is null)
            return;

        if (dict.ContainsKey(key))
            dictDisposable[key] = selector(element).Subscribe(OnValueChanged);
        Value = valueGetter();
    }

    private void OnValueChanged(S notification) => Value = valueGetter();
}
