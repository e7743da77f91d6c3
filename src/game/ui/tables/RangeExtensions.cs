/*
 * Derives the inclusive end and membership of an IndexRange: from 3 with count 4 covers 3 to 6.
 */
namespace Pemberlux.UI;

public static class RangeExtensions
{
    public static int Last(this IndexRange range) =>
        range.count == 0 ? throw new InvalidOperationException("Empty range has no to()") : range.from + range.count - 1;

    public static bool Contains(this IndexRange range, int num) => range.from <= num && num < range.from + range.count;
}
