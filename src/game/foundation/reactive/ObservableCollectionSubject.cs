/*
 * Keeps a list whose changes reach both the usual collection events and stream subscribers, who
 * receive read-only copies. Local edits and mirrored changes go through ChangeAndNotify, which
 * edits under the lock, captures a copy and the current subscribers there, and delivers to them
 * once the lock is released. A mirrored change is replayed as ordinary edits that re-enter the
 * same path with announcements suppressed. After OnError or OnCompleted, edits are silently
 * dropped and a new subscriber receives only the ending.
 */
using System.Collections.ObjectModel;
using System.Collections.Specialized;
using System.ComponentModel;

/// <summary>An observable list that can mirror another one, and hands its subscribers a copy of itself after every change.</summary>
public class ObservableCollectionSubject<T> : ObservableCollection<T>, ISubject<NotifyCollectionChangedEventArgs, IReadOnlyList<T>>
{
    private readonly Lock gate = new();
    private readonly List<IObserver<IReadOnlyList<T>>> observers = [];

    /// <summary>Set while a mirrored change is applied, which is announced once and not step by step.</summary>
    private bool suppressChangeEvents;

    /// <summary>
    /// Written under the lock but also read without it, hence volatile. Once true it stays true.
    /// </summary>
    private volatile bool isStopped;
    private Exception? fault;

    public IReadOnlyList<T> Snapshot() => new List<T>(this).AsReadOnly();

    /// <summary>Applies a change of the mirrored list. A stopped subject neither applies nor announces it.</summary>
    public virtual void OnNext(NotifyCollectionChangedEventArgs value) => ChangeAndNotify(() => Mirror(value), () => Announce(value));

    public virtual void OnError(Exception error) => Complete(error);

    public virtual void OnCompleted() => Complete(null);

    public virtual IDisposable Subscribe(IObserver<IReadOnlyList<T>> observer)
    {
        // Stays null only when the subject has stopped. Adding the observer and copying the list
        // under one lock lets no change slip in between.
        IReadOnlyList<T>? snapshot = null;
        WhileRunning(() =>
        {
            observers.Add(observer);
            snapshot = Snapshot();
        });

        if (snapshot == null)
        {
            DeliverEnd(observer);
            return Disposable.Empty;
        }

        observer.OnNext(snapshot);
        // After the end this does nothing, since Complete has already emptied the list of
        // observers.
        return Disposable.Create(() => WhileRunning(() => observers.Remove(observer)));
    }

    protected override void ClearItems() => ChangeAndNotify(base.ClearItems);

    protected override void InsertItem(int index, T item) => ChangeAndNotify(() => base.InsertItem(index, item));

    protected override void RemoveItem(int index) => ChangeAndNotify(() => base.RemoveItem(index));

    protected override void SetItem(int index, T item) => ChangeAndNotify(() => base.SetItem(index, item));

    /// <summary>
    /// A negative index fails the check too: as an unsigned number, -1 becomes 4294967295.
    /// </summary>
    protected override void MoveItem(int oldIndex, int newIndex) => ChangeAndNotify(() =>
    {
        // The base takes the item out before it finds that it cannot put it back.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)newIndex, (uint)Count, nameof(newIndex));
        base.MoveItem(oldIndex, newIndex);
    });

    protected override void OnPropertyChanged(PropertyChangedEventArgs e)
    {
        if (!suppressChangeEvents)
            base.OnPropertyChanged(e);
    }

    protected override void OnCollectionChanged(NotifyCollectionChangedEventArgs e)
    {
        if (!suppressChangeEvents)
            base.OnCollectionChanged(e);
    }

    /// <summary>Runs the action under the lock, unless the subject has stopped, and tells whether it ran.</summary>
    private bool WhileRunning(Action action)
    {
        // A quick exit without the lock. The test is repeated inside because the subject may stop
        // while this thread waits. The lock's holder can enter it again, which the nested edits of
        // Mirror rely on.
        if (isStopped)
            return false;

        lock (gate)
        {
            if (isStopped)
                return false;
            action();
            return true;
        }
    }

    private void ChangeAndNotify(Action change, Action? notify = null)
    {
        // Both stay empty for a stopped subject and for the nested edits of a mirrored change, so
        // the loop at the end sends nothing.
        IReadOnlyList<T> snapshot = [];
        IObserver<IReadOnlyList<T>>[] audience = [];
        var changed = WhileRunning(() =>
        {
            change();
            // Tested after the change, when Mirror has already cleared the flag: a mirrored
            // addition of three items gives one copy, its three inner inserts none.
            if (!suppressChangeEvents)
                (snapshot, audience) = (Snapshot(), [.. observers]);
        });

        if (changed)
            notify?.Invoke();
        foreach (var observer in audience)
            observer.OnNext(snapshot);
    }

    private void Mirror(NotifyCollectionChangedEventArgs e)
    {
        suppressChangeEvents = true;
        try
        {
            Update(e);
        }
        finally
        {
            // Reset even when an update throws, or later edits would go unannounced.
            suppressChangeEvents = false;
        }
    }

    private void Announce(NotifyCollectionChangedEventArgs e)
    {
        // Replace and Move keep the number of items, so they do not announce Count.
        if (e.Action is NotifyCollectionChangedAction.Add or NotifyCollectionChangedAction.Remove or NotifyCollectionChangedAction.Reset)
            OnPropertyChanged(new PropertyChangedEventArgs(nameof(Count)));
        OnPropertyChanged(new PropertyChangedEventArgs("Item[]"));
        OnCollectionChanged(e);
    }

    private void Update(NotifyCollectionChangedEventArgs e)
    {
        var newItems = e.NewItems?.Cast<T>().ToList() ?? [];
        var oldItems = e.OldItems?.Cast<T>().ToList() ?? [];
        switch (e.Action)
        {
            case NotifyCollectionChangedAction.Add:
                // Without a starting index the items are appended: if three are present, two new
                // ones go to positions 3 and 4.
                var position = e.NewStartingIndex < 0 ? Count : e.NewStartingIndex;
                newItems.ForEach(item => Insert(position++, item));
                break;
            case NotifyCollectionChangedAction.Remove:
                oldItems.ForEach(item => Remove(item));
                break;
            case NotifyCollectionChangedAction.Replace:
                // Without a starting index the first old item is looked up, and the others are
                // taken to follow it.
                var start = e.OldStartingIndex < 0 ? IndexOf(oldItems[0]) : e.OldStartingIndex;
                for (var k = 0; k < oldItems.Count; k++)
                    this[start + k] = newItems[k];
                break;
            case NotifyCollectionChangedAction.Move:
                for (var k = 0; k < oldItems.Count; k++)
                    Move(e.OldStartingIndex + k, e.NewStartingIndex + k);
                break;
            case NotifyCollectionChangedAction.Reset:
                Clear();
                newItems.ForEach(Add);
                break;
        }
    }

    private void Complete(Exception? error)
    {
        IObserver<IReadOnlyList<T>>[] audience = [];
        WhileRunning(() =>
        {
            // Set before isStopped, so that a thread seeing the stop without the lock also sees
            // the error that DeliverEnd passes on.
            fault = error;
            isStopped = true;
            audience = [.. observers];
            observers.Clear();
        });

        foreach (var observer in audience)
            DeliverEnd(observer);
    }

    private void DeliverEnd(IObserver<IReadOnlyList<T>> observer)
    {
        if (fault != null)
            observer.OnError(fault);
        else
            observer.OnCompleted();
    }
}
