/// <summary>Compares and hashes arrays by their elements.</summary>
public sealed class ArrayEqualityComparer<T> : IEqualityComparer<T[]>
{
    private const int HashSeed = 17;
    private const int HashFactor = 31;

    public static readonly ArrayEqualityComparer<T> Default = new();

    private static readonly EqualityComparer<T> elementComparer = EqualityComparer<T>.Default;

    public bool Equals(T[]? first, T[]? second) =>
        first == second || (first is not null && second is not null && first.SequenceEqual(second, elementComparer));

    public int GetHashCode(T[]? array) =>
        array?.Aggregate(HashSeed, (hash, element) => unchecked(hash * HashFactor + elementComparer.GetHashCode(element!))) ?? 0;
}
