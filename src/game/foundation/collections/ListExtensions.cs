using System.Diagnostics.CodeAnalysis;

public static class ListExtensions
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;

    /// <summary>A pick for looks only: it has a generator of its own, so it never changes what the rules draw.</summary>
    public static T RandomItem<T>(this IList<T> list) => list[new GameRandom().Next(list.Count)];

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Swaps each position in turn with the position that the array holds for it.</summary>
    public static void Reindex<T>(this IList<T> list, int[] indices)
    {
        for (var i = 0; i < indices.Length; i++)
            list.Swap(i, indices[i]);
    }
}
