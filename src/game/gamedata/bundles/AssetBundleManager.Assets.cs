public partial class AssetBundleManager
{
    /// <summary>Reads one asset and releases its bundle, which is named by everything before the last "/" of the path.</summary>
    public T? LoadAsset<T>(string assetPath, IEnumerable<string>? variants = null)
        where T : Asset
    {
        // Splits at the last slash: "ui/icons/coin" reads the asset "coin" from the bundle
        // "ui/icons". The path must contain a slash, since a failed search gives -1, which is no
        // valid end for the range.
        var separator = assetPath.LastIndexOf('/');
        return LoadAsset<T>(assetPath[..separator], assetPath[(separator + 1)..], variants);
    }

    public T? LoadAsset<T>(string assetBundleName, string assetName, IEnumerable<string>? variants)
        where T : Asset => LoadAsset<T>(assetBundleName, assetName, unloadAssetBundle: true, variants);

    /// <summary>
    /// The other synchronous overloads end here. With unloadAssetBundle false the caller stays a
    /// holder of the bundle and has to release it later through UnloadAssetBundle.
    /// </summary>
    public T? LoadAsset<T>(string assetBundleName, string assetName, bool unloadAssetBundle, IEnumerable<string>? variants = null)
        where T : Asset
    {
        assetBundleName = ConvertAssetBundleName(assetBundleName);
        ReportIfUnnamed(assetName);
        if (LoadAssetBundle(assetBundleName, variants) is not { } bundle)
        {
            Log.Error("Asset bundle not found: " + assetBundleName);
            return null;
        }

        var asset = bundle.LoadAsset<T>(assetName);
        // Comes after the read but before the null check, so that a missing asset leaves no holder
        // behind. The last release unloads the bundle yet keeps what was read from it, so the
        // returned asset stays usable.
        if (unloadAssetBundle)
            UnloadAssetBundle(RegisteredName(bundle, assetBundleName));

        if (asset is null)
            Log.Error($"Asset not found: {assetBundleName}/{assetName}");

        return asset;
    }

    /// <summary>Every asset of one type, or null when the bundle does not load.</summary>
    public T[]? LoadAllAssets<T>(string assetBundleName, bool unloadAssetBundle, IEnumerable<string>? variants = null)
        where T : Asset => Read(assetBundleName, unloadAssetBundle, variants, bundle => bundle.LoadAllAssets<T>());

    /// <summary>An asset together with those inside it, such as the sprites of an atlas.</summary>
    public T[]? LoadSubAsset<T>(string assetBundleName, string assetName, bool unloadAssetBundle, IEnumerable<string>? variants = null)
        where T : Asset
    {
        // Drops the extension, so "atlas.png" is looked up as "atlas"; a null name stays null and
        // is reported by the next call.
        assetName = Path.ChangeExtension(assetName, null);
        ReportIfUnnamed(assetName);
        return Read(assetBundleName, unloadAssetBundle, variants, bundle => bundle.LoadAssetWithSubAssets<T>(assetName));
    }

    public Task<T?> LoadAssetAsync<T>(string assetBundleName, string assetName, IEnumerable<string>? variants = null)
        where T : Asset => LoadAssetAsync<T>(assetBundleName, assetName, unloadAssetBundle: true, variants);

    /// <summary>
    /// A missing asset is not logged here, unlike in the synchronous LoadAsset: null means that
    /// either the bundle did not load or the asset is not in it.
    /// </summary>
    public Task<T?> LoadAssetAsync<T>(
        string assetBundleName, string assetName, bool unloadAssetBundle, IEnumerable<string>? variants = null)
        where T : Asset =>
        ReadAsync(assetBundleName, unloadAssetBundle, variants, async bundle => await bundle.LoadAssetAsync<T>(assetName));

    public Task<T[]?> LoadAllAssetsAsync<T>(string assetBundleName, bool unloadAssetBundle, IEnumerable<string>? variants = null)
        where T : Asset =>
        ReadAsync<T[]>(assetBundleName, unloadAssetBundle, variants, async bundle => await bundle.LoadAllAssetsAsync<T>());

    /// <summary>The name to release a bundle by, which is not the requested one when a variant was found.</summary>
    private static string RegisteredName(AssetBundle bundle, string requestedName) =>
        string.IsNullOrEmpty(bundle.Name) ? requestedName : bundle.Name;

    /// <summary>
    /// Only logs, with the stack trace to show who passed the empty name; the load then goes on
    /// with it.
    /// </summary>
    private static void ReportIfUnnamed(string? assetName)
    {
        if (string.IsNullOrEmpty(assetName))
            Log.Error("assetName is null: " + Environment.StackTrace);
    }

    /// <summary>
    /// The delegate must have finished reading when it returns, because the bundle may be unloaded
    /// right after it.
    /// </summary>
    private T[]? Read<T>(string name, bool release, IEnumerable<string>? variants, Func<AssetBundle, T[]> read)
    {
        if (LoadAssetBundle(name, variants) is not { } bundle)
            return null;

        var assets = read(bundle);
        if (release)
            UnloadAssetBundle(RegisteredName(bundle, name));

        return assets;
    }

    private async Task<T?> ReadAsync<T>(string name, bool release, IEnumerable<string>? variants, Func<AssetBundle, Task<T?>> read)
        where T : class
    {
        if (await LoadAssetBundleAsync(name, variants) is not { } bundle)
            return null;

        var result = await read(bundle);
        // Awaited, so the holder is gone before the caller gets the result. A variant such as
        // "ui.hd", found for the requested "ui", is counted under its own name and must be
        // released by it.
        if (release)
            await UnloadAssetBundleAsync(RegisteredName(bundle, name));

        return result;
    }
}
