/*
 * Builds on Collection<T>, whose public adding, removing, replacing and clearing operations pass
 * through the four protected overrides here. Each override lets the base class change the list and
 * then emits on its own subject, so subscribers run inside the mutating call and see the finished
 * list. If the base call throws, for instance on a bad index, nothing is announced.
 */
using System.Collections.ObjectModel;

namespace Overleap.Engine;

/// <summary>A list that announces each change after making it. Clearing announces a reset and no removals.</summary>
public class ReactiveCollection<T> : Collection<T>
{
    private readonly Subject<CollectionAddEvent<T>> added = new();
    private readonly Subject<CollectionRemoveEvent<T>> removed = new();
    private readonly Subject<CollectionReplaceEvent<T>> replaced = new();
    private readonly Subject<Unit> reset = new();

    public IObservable<CollectionAddEvent<T>> ObserveAdd() => added;

    public IObservable<CollectionRemoveEvent<T>> ObserveRemove() => removed;

    public IObservable<CollectionReplaceEvent<T>> ObserveReplace() => replaced;

    public IObservable<Unit> ObserveReset() => reset;

    /// <summary>Enumerates without allocating, for code that runs every frame.</summary>
    public new List<T>.Enumerator GetEnumerator() => ((List<T>)Items).GetEnumerator();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        added.OnNext(new(index, item));
    }

    protected override void RemoveItem(int index)
    {
        // The item must be read before removal, because afterwards the index belongs to the next
        // item or to none.
        var item = this[index];
        base.RemoveItem(index);
        removed.OnNext(new(index, item));
    }

    protected override void SetItem(int index, T item)
    {
        var oldItem = this[index];
        base.SetItem(index, item);
        // There is no equality test, so assigning an equal item is announced too.
        replaced.OnNext(new(index, oldItem, item));
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        reset.OnNext(Unit.Default);
    }
}
