/// <summary>Loads the bundles in the bundle folder, counts their holders and reads assets from them.</summary>
public partial class AssetBundleManager : PlainSingleton<AssetBundleManager>
{
    public const string BASE_PATH = "AssetBundles";
    public const string MANIFEST_NAME = "manifest";
    public const string ENCRYPTED_VARIANT = ".encrypted";
    public const string METADATA_PATH = "AssetBundleMetadataCollections";

    private readonly string assetBundlePath = Path.Combine(Application.PersistentDataPath, BASE_PATH);
    private readonly Dictionary<string, List<string>> tagAssetBundlesLookup = [];
    private AssetBundleManifest? assetBundleManifest;
    private AssetBundleMetadataCollections? assetBundleMetadataCollection;

    /// <summary>Loads the manifest and lists the bundles under their tags.</summary>
    public async Task Initialize()
    {
        await LoadManifestAsync();
        assetBundleMetadataCollection =
            Resources.Load<AssetBundleMetadataCollections>(METADATA_PATH) ?? DataObject.Create<AssetBundleMetadataCollections>();
        foreach (var (name, metadata) in assetBundleMetadataCollection.metaData)
        {
            foreach (var tag in metadata.tags)
                tagAssetBundlesLookup.AddOrGet(tag).Add(name);
        }
    }

    public async Task LoadManifestAsync()
    {
        Log.Info("Load manifest");
        assetBundleManifest = await LoadAssetAsync<AssetBundleManifest>(MANIFEST_NAME, AssetBundleManifest.AssetName, variants: null);
        assetBundleManifest ??= await ReadManifestFileAsync();
    }

    /// <summary>Loads the bundles of a tag; one that is loaded already gains no holder and is left out of the result.</summary>
    public List<AssetBundle?> LoadAssetBundlesByTag(string? tag) => UnloadedBundlesTagged(tag).Select(LoadAssetBundle).ToList();

    /// <inheritdoc cref="LoadAssetBundlesByTag"/>
    public async Task<List<AssetBundle?>> LoadAssetBundlesByTagAsync(string? tag)
    {
        var bundles = new List<AssetBundle?>();
        foreach (var name in UnloadedBundlesTagged(tag))
            bundles.Add(await LoadAssetBundleAsync(name));

        return bundles;
    }

    public void UnloadAssetBundlesByTag(string? tag) => BundlesTagged(tag).ForEach(UnloadAssetBundle);

    public async Task UnloadAssetBundlesByTagAsync(string? tag)
    {
        foreach (var name in BundlesTagged(tag))
            await UnloadAssetBundleAsync(name);
    }

    private List<string> BundlesTagged(string? tag) =>
        tag is not null && tagAssetBundlesLookup.TryGetValue(tag, out var names) ? names : [];

    /// <summary>Lazy, so that a bundle which an earlier one brought in as a dependency is passed over.</summary>
    private IEnumerable<string> UnloadedBundlesTagged(string? tag) => BundlesTagged(tag).Where(name => !IsAssetBundleLoaded(name));

    /// <summary>The second try at the manifest, which fails with the reason.</summary>
    private async Task<AssetBundleManifest> ReadManifestFileAsync()
    {
        Directory.CreateDirectory(assetBundlePath);
        var bytes = File.ReadAllBytes(Path.Combine(assetBundlePath, MANIFEST_NAME));
        var bundle = await AssetBundle.LoadFromMemoryAsync(bytes) ?? throw new InvalidDataException("Failed to load manifest asset bundle");
        try
        {
            return await bundle.LoadAssetAsync<AssetBundleManifest>(AssetBundleManifest.AssetName)
                ?? throw new InvalidDataException("Failed to load asset bundle manifest");
        }
        finally
        {
            bundle.Unload(false);
        }
    }
}
