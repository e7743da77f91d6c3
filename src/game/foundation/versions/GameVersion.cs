/*
 * Splits a dotted text once, in the constructor, into integers that later work reads through
 * Parts. The operators and both Equals methods end in CompareTo, so ordering and equality cannot
 * disagree. GetHashCode must keep to the same rule about trailing zeros, or equal versions would
 * be lost in dictionaries and sets. Copies of the struct share one array, so changing an element
 * of the public field changes them all.
 */
using System.Globalization;

/// <summary>A dotted version number. Missing and unreadable parts count as 0, so 1.0 equals 1.0.0.</summary>
public struct GameVersion : IComparable<GameVersion>, IEquatable<GameVersion>
{
    private static readonly int invalid = ArrayEqualityComparer<int>.Default.GetHashCode([]);

    public int[] versionIntegers;

    /// <summary>
    /// A part that is no integer keeps its place as 0, so "1.x.2" becomes 1, 0, 2.
    /// </summary>
    public GameVersion(string? versionStr) =>
        versionIntegers = versionStr.IsNullOrEmpty() ? [] : [.. versionStr.Split('.').Select(ParsePart)];

    /// <summary>False for a version made from no text.</summary>
    public readonly bool Valid => ArrayEqualityComparer<int>.Default.GetHashCode(Parts) != invalid;

    /// <summary>
    /// A default struct never ran the constructor and holds a null array, which is read here as
    /// having no parts.
    /// </summary>
    private readonly int[] Parts => versionIntegers ?? [];

    public static bool operator >(GameVersion a, GameVersion b) => a.CompareTo(b) > 0;
    public static bool operator >=(GameVersion a, GameVersion b) => a.CompareTo(b) >= 0;
    public static bool operator <(GameVersion a, GameVersion b) => a.CompareTo(b) < 0;
    public static bool operator <=(GameVersion a, GameVersion b) => a.CompareTo(b) <= 0;
    public static bool operator ==(GameVersion a, GameVersion b) => a.CompareTo(b) == 0;
    public static bool operator !=(GameVersion a, GameVersion b) => a.CompareTo(b) != 0;

    /// <summary>Logs a few sample comparisons, as a self-check on a device.</summary>
    public static void Test()
    {
        Log.Info("1.0.0 == 1.0.0 " + (new GameVersion("1.0.0") == new GameVersion("1.0.0")));
        Log.Info("1.0.0 == 1.0.1 " + (new GameVersion("1.0.0") == new GameVersion("1.0.1")));
        Log.Info("1.0.1 <= 1.0.2 " + (new GameVersion("1.0.1") <= new GameVersion("1.0.2")));
        Log.Info("1.0.2 <= 1.0.2.1 " + (new GameVersion("1.0.2") <= new GameVersion("1.0.2.1")));
        Log.Info("1.0.2 > 1.0.1 " + (new GameVersion("1.0.2") > new GameVersion("1.0.1")));
        Log.Info("1.0.2.1 > 1.0.2 " + (new GameVersion("1.0.2.1") > new GameVersion("1.0.2")));
        Log.Info("1.0.2.1 <= 1.1.0 " + (new GameVersion("1.0.2.1") <= new GameVersion("1.1.0")));
        Log.Info("1.0.2<= 1.1.0 " + (new GameVersion("1.0.2") <= new GameVersion("1.1.0")));
        Log.Info("1.1.0<= 1.1.1 " + (new GameVersion("1.1.0") <= new GameVersion("1.1.1")));
    }

    public readonly int CompareTo(GameVersion ver)
    {
        for (var i = 0; i < Math.Max(Parts.Length, ver.Parts.Length); i++)
        {
            var order = Parts.ElementAtSafe(i).CompareTo(ver.Parts.ElementAtSafe(i));
            if (order != 0)
                return Math.Sign(order);
        }

        return 0;
    }

    public readonly bool Equals(GameVersion other) => CompareTo(other) == 0;

    public override readonly bool Equals(object? obj) => obj is GameVersion other && Equals(other);

    /// <summary>Leaves out trailing zeros, so that equal versions hash alike.</summary>
    public override readonly int GetHashCode() => ArrayEqualityComparer<int>.Default.GetHashCode([.. Parts.AsSpan().TrimEnd(0)]);

    /// <summary>
    /// Text such as "3b", an empty part or a number too large for an int gives 0. A leading sign is
    /// accepted.
    /// </summary>
    private static int ParsePart(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var part) ? part : 0;
}
