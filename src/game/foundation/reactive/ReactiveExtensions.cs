public static class ReactiveExtensions
{
    /// <summary>Every addition, replacement and removal. Only a replacement carries two different values; clearing is silent.</summary>
    public static IObservable<(K Key, V NewValue, V OldValue)> ObserveValueChange<K, V>(this ReactiveDictionary<K, V> dict)
        where K : notnull => Observable.Merge(
        dict.ObserveRemove().Select(removed => (removed.Key, removed.Value, removed.Value)),
        dict.ObserveReplace().Select(replaced => (replaced.Key, replaced.NewValue, replaced.OldValue)),
        dict.ObserveAdd().Select(added => (added.Key, added.Value, added.Value)));

    /// <summary>Runs one action for every present and future entry, and another for every removed one.</summary>
    public static IDisposable SubscribeToEveryValue<K, V>(
        this ReactiveDictionary<K, V> dict, Action<K, V> subscribe, Action<K, V> unsubscribe) where K : notnull
    {
        foreach (var (key, value) in dict)
            subscribe(key, value);

        return new CompositeDisposable(
            dict.ObserveAdd().Subscribe(added => subscribe(added.Key, added.Value)),
            dict.ObserveRemove().Subscribe(removed => unsubscribe(removed.Key, removed.Value)));
    }
}
