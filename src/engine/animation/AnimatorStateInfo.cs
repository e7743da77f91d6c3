namespace Overleap.Engine;

/// <summary>A reading of an animator's state.</summary>
/// <param name="Length">Seconds of one pass.</param>
/// <param name="NormalizedTime">Passes played; it goes on past 1 whether or not the state loops.</param>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime)
{
    internal const string LayerPrefix = "Base Layer.";

    public string FullPath => LayerPrefix + Name;

    /// <summary>A number for the name that is the same in every run.</summary>
    public int NameHash => Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Takes the short name or the full path.</summary>
    public bool IsName(string name) => ShortName(name) == Name;

    internal static string ShortName(string name) =>
        name.StartsWith(LayerPrefix, StringComparison.Ordinal) ? name[LayerPrefix.Length..] : name;
}
