public static class ObservableEx
{
    /// <summary>
    /// The latest value of every source, at each value once all have delivered. Unlike the stream library's operator it completes only
    /// when every source has, and holds no lock while it delivers. No sources at all complete at once.
    /// </summary>
    public static IObservable<IReadOnlyList<TSource>> CombineLatest<TSource>(IEnumerable<IObservable<TSource>> sources) =>
        Observable.Create<IReadOnlyList<TSource>>(observer => Combine([.. sources], observer));

    private static CompositeDisposable Combine<TSource>(IObservable<TSource>[] sources, IObserver<IReadOnlyList<TSource>> observer)
    {
        var gate = new Lock();
        var list = new TSource[sources.Length];
        var hasValueFlags = new bool[sources.Length];
        var actionSubscriptions = sources.Length;
        if (sources.Length == 0)
            observer.OnCompleted();

        return [.. sources.Select((source, index) => source.Subscribe(value => OnNext(index, value), observer.OnError, OnCompleted))];

        void OnNext(int index, TSource value)
        {
            if (Store(index, value) is { } snapshot)
                observer.OnNext(snapshot);
        }

        IReadOnlyList<TSource>? Store(int index, TSource value)
        {
            lock (gate)
            {
                (list[index], hasValueFlags[index]) = (value, true);
                var hasValueFromEach = !hasValueFlags.Contains(false);
                return hasValueFromEach ? [.. list] : null;
            }
        }

        void OnCompleted()
        {
            if (Interlocked.Decrement(ref actionSubscriptions) == 0)
                observer.OnCompleted();
        }
    }
}
