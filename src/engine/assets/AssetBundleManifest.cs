namespace Overleap.Engine;

/// <summary>Lists every bundle of a build, by its lower-case name.</summary>
public sealed class AssetBundleManifest : DataObject
{
    /// <summary>What the manifest is called inside its own bundle.</summary>
    public const string AssetName = nameof(AssetBundleManifest);

    [Serialized]
    private OrderedDictionary<string, Listing> bundles = [];

    public IEnumerable<string> BundleNames => bundles.Keys;

    /// <summary>Not valid for a bundle that is not listed.</summary>
    public BundleHash GetHash(string bundleName) => BundleHash.Parse(bundles.GetValueOrDefault(bundleName)?.Hash);

    /// <summary>Every bundle that this one needs, directly or through others.</summary>
    public IReadOnlyList<string> GetDependencies(string bundleName) => bundles.GetValueOrDefault(bundleName)?.Dependencies ?? [];

    [Serializable]
    private sealed class Listing
    {
        public string Hash = "";
        public string[] Dependencies = [];
    }
}
