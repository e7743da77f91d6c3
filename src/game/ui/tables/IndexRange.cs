namespace Pemberlux.UI;

/// <summary>A run of consecutive indexes.</summary>
public readonly record struct IndexRange(int from, int count)
{
    public static IndexRange Between(int first, int last) => new(first, last - first + 1);
}
