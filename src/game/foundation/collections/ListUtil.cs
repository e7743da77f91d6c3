public static class ListUtil
{
    /// <summary>Each point with the one after it, and with <paramref name="loop"/> also the last with the first.</summary>
    public static List<(T From, T To)> GetAllPairs<T>(this IReadOnlyList<T> points, bool loop) =>
        [.. points.Zip(points.Skip(1).Concat(loop ? points.Take(1) : []))];
}
