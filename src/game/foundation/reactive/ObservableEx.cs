public static class ObservableEx
{
    /// <summary>The latest value of every source, at each value once all have delivered. No sources at all complete at once.</summary>
    public static IObservable<IReadOnlyList<TSource>> CombineLatest<TSource>(IEnumerable<IObservable<TSource>> sources) =>
        Observable.Defer(() =>
        {
            IObservable<TSource>[] streams = [.. sources];
            return streams.Length == 0
                ? Observable.Empty<IReadOnlyList<TSource>>()
                : Observable.CombineLatest(streams, IReadOnlyList<TSource> (latest) => [.. latest]);
        });
}
