public static class ConditionalObservable
{
    public static ConditionalObservable<T> Create<T>(
        IObservable<T> condition, Func<IObservable<T>?> child, bool alwaysSubscribeToCondition = false) =>
        new(condition, child, alwaysSubscribeToCondition);

    /// <summary>Follows a stream that only exists once a matching entry is in the dictionary.</summary>
    public static ConditionalObservable<T> CreateDictionaryElementPropertyObservable<TDictKey, TDictValue, T>(
        ReactiveDictionary<TDictKey, TDictValue> dict,
        Func<DictionaryAddEvent<TDictKey, TDictValue>, bool> where,
        Func<ReactiveDictionary<TDictKey, TDictValue>, IObservable<T>?> targetProperty) where TDictKey : notnull =>
        Create(dict.ObserveAdd().Where(where).Select(_ => default(T)!), () => targetProperty(dict));

    /// <summary>Follows a stream of every matching entry, present and future.</summary>
    public static ConditionalObservable<T> CreateMergedDictionaryElementPropertyObservable<TDictKey, TDictValue, T>(
        ReactiveDictionary<TDictKey, TDictValue> dict,
        Func<DictionaryAddEvent<TDictKey, TDictValue>, bool> where,
        Func<KeyValuePair<TDictKey, TDictValue>, IObservable<T>> targetProperty) where TDictKey : notnull
    {
        return Create(dict.ObserveAdd().Where(where).Select(_ => default(T)!), MergeMatches, alwaysSubscribeToCondition: true);

        IObservable<T>? MergeMatches()
        {
            IObservable<T>[] streams = [.. dict.Where(entry => where(new(entry.Key, entry.Value))).Select(targetProperty)];
            return streams.Length == 0 ? null : streams.Merge();
        }
    }
}

/// <summary>
/// Merges a condition with a child stream that is fetched again when the condition fires: until there is a child, or every time with
/// <paramref name="alwaysSubscribeToCondition"/>. The condition must not emit on subscription.
/// </summary>
public class ConditionalObservable<T>(IObservable<T> condition, Func<IObservable<T>?> childGetter, bool alwaysSubscribeToCondition)
    : IObservable<T>
{
    public IObservable<T> condition = condition;
    public Func<IObservable<T>?> childGetter = childGetter;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var child = new SerialDisposable();
        var subscriptions = new CompositeDisposable(condition.Subscribe(observer), child);
        FetchChild();
        subscriptions.Add(condition.Subscribe(OnConditionMet, onError: _ => subscriptions.Dispose()));
        return subscriptions;

        void OnConditionMet(T value)
        {
            if (child.Disposable is null || alwaysSubscribeToCondition)
                FetchChild();
        }

        void FetchChild()
        {
            child.Disposable = null;
            child.Disposable = childGetter()?.Subscribe(observer);
        }
    }
}
