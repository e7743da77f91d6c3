/*
 * Wraps an ordered dictionary and sends each mutation through Add, Remove, Clear or the indexer's
 * setter. Those change the entries first and then emit on the matching subject, so subscribers run
 * inside the mutating call and can read the new state. The explicit interface members forward to
 * the same methods or to the entries, which keeps changes made through an interface announced as
 * well.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Overleap.Engine;

/// <summary>A dictionary in insertion order that announces each change after making it. Clearing announces only a reset.</summary>
public class ReactiveDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> entries = [];
    private readonly Subject<DictionaryAddEvent<TKey, TValue>> added = new();
    private readonly Subject<DictionaryRemoveEvent<TKey, TValue>> removed = new();
    private readonly Subject<DictionaryReplaceEvent<TKey, TValue>> replaced = new();
    private readonly Subject<Unit> reset = new();

    public int Count => entries.Count;
    public ICollection<TKey> Keys => entries.Keys;
    public ICollection<TValue> Values => entries.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;
    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    /// <summary>
    /// Gives access to the pair operations of the entries, whose Contains compares the value as
    /// well as the key.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => entries;

    public TValue this[TKey key]
    {
        get => entries[key];
        set
        {
            // The old value has to be fetched before it is overwritten. A missing key goes through
            // Add and is announced as an addition; a present one keeps its position and is
            // announced as replaced, even by an equal value.
            if (!entries.TryGetValue(key, out var oldValue))
            {
                Add(key, value);
                return;
            }

            entries[key] = value;
            replaced.OnNext(new(key, oldValue, value));
        }
    }

    public IObservable<DictionaryAddEvent<TKey, TValue>> ObserveAdd() => added;

    public IObservable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove() => removed;

    public IObservable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace() => replaced;

    public IObservable<Unit> ObserveReset() => reset;

    public void Add(TKey key, TValue value)
    {
        // A duplicate key throws here, before anything is announced.
        entries.Add(key, value);
        added.OnNext(new(key, value));
    }

    public bool Remove(TKey key)
    {
        // The removed value is captured in the same step for the event; a missing key returns
        // false without an announcement.
        if (!entries.Remove(key, out var value))
            return false;

        removed.OnNext(new(key, value));
        return true;
    }

    public void Clear()
    {
        entries.Clear();
        reset.OnNext(Unit.Default);
    }

    public bool ContainsKey(TKey key) => entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => entries.TryGetValue(key, out value);

    /// <summary>
    /// Returning the struct enumerator spares a direct foreach the boxing that the interface
    /// versions below incur.
    /// </summary>
    public OrderedDictionary<TKey, TValue>.Enumerator GetEnumerator() => entries.GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>
    /// Both parts must match: with "a" holding 2, removing the pair ("a", 1) returns false and
    /// changes nothing.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item) && Remove(item.Key);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => Pairs.CopyTo(array, index);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
