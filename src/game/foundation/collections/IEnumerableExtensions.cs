public static class IEnumerableExtensions
{
    /// <summary>The first element with the largest key, or the default for an empty sequence.</summary>
    public static T? MaxByOrDefault<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(selector);
        return source.OrderByDescending(selector, comparer).FirstOrDefault();
    }

    /// <summary>The first element with the smallest key, or the default for an empty sequence.</summary>
    public static T? MinByOrDefault<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(selector);
        return source.OrderBy(selector, comparer).FirstOrDefault();
    }

    /// <summary>Groups the items, with keys in order of first appearance and each list in input order.</summary>
    public static Dictionary<TKey, List<TValue>> ToDictionaryOfList<T, TKey, TValue>(
        this IEnumerable<T> items, Func<T, TKey> keyFunc, Func<T, TValue> valueFunc) where TKey : notnull =>
        items.GroupBy(keyFunc, valueFunc).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>The sum added up in single precision, as chances and weights are: the library's sum adds in double precision.</summary>
    public static float SumInSinglePrecision(this IEnumerable<float> values) => values.Aggregate(0f, (sum, value) => sum + value);

    public static string ToPrettyString<T>(this IEnumerable<T> items, string delimiter = ", ") => string.Join(delimiter, items);

    /// <summary>Each item's text followed by a blank, the last one included.</summary>
    public static string ToPrettyString<T>(this IEnumerable<T> items, Func<T, string> stringFunc) =>
        string.Concat(items.Select(item => stringFunc(item) + " "));
}
