using System.Diagnostics.CodeAnalysis;

public static class ArrayUtil
{
    /// <summary>The element, or the default when there is no array or no such index.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? ElementAtSafe<T>(this T[]? array, int index, T? defaultValue = default) =>
        array is not null && index >= 0 && index < array.Length ? array[index] : defaultValue;
}
