/// <summary>What the game knows about a bundle beyond its manifest entry.</summary>
[Serializable]
public class AssetBundleMetadata
{
    /// <summary>The tags under which the bundle is loaded and unloaded together with others.</summary>
    public List<string> tags = [];
}
