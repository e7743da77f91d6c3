public partial class AssetBundleManager
{
    private readonly Dictionary<string, Referable<AssetBundle>> loadedAssetBundles = [];

    /// <summary>One for each bundle name on which an asynchronous load or unload runs or waits.</summary>
    private readonly Dictionary<string, SemaphoreSlim> semaphores = [];

    public bool IsAssetBundleLoaded(string name) => loadedAssetBundles.ContainsKey(ConvertAssetBundleName(name));

    /// <summary>Adds a holder to the bundle; its first holder loads it and its dependencies.</summary>
    public AssetBundle? LoadAssetBundle(string name)
    {
        name = ConvertAssetBundleName(name);
        if (Retain(name) is { } held)
            return held;

        var bundle = Register(name, Open(name));
        foreach (var dependency in DependenciesOf(bundle))
            LoadAssetBundle(dependency);

        return bundle;
    }

    /// <summary>Loads the first variant that exists, or else the plain bundle.</summary>
    public AssetBundle? LoadAssetBundle(string name, IEnumerable<string>? variants) =>
        VariantNames(name, variants).Select(LoadAssetBundle).FirstOrDefault(bundle => bundle is not null);

    /// <inheritdoc cref="LoadAssetBundle(string)"/>
    public async Task<AssetBundle?> LoadAssetBundleAsync(string name)
    {
        name = ConvertAssetBundleName(name);
        AssetBundle? bundle;
        await GetSemaphore(name).WaitAsync();
        try
        {
            if (Retain(name) is { } held)
                return held;

            bundle = Register(name, await OpenAsync(name));
        }
        finally
        {
            ReleaseSemaphore(name);
        }

        foreach (var dependency in DependenciesOf(bundle))
            await LoadAssetBundleAsync(dependency);

        return bundle;
    }

    /// <inheritdoc cref="LoadAssetBundle(string, IEnumerable{string})"/>
    public async Task<AssetBundle?> LoadAssetBundleAsync(string name, IEnumerable<string>? variants)
    {
        foreach (var candidate in VariantNames(name, variants))
        {
            if (await LoadAssetBundleAsync(candidate) is { } bundle)
                return bundle;
        }

        return null;
    }

    /// <summary>Takes a holder off the bundle; the last one releases its dependencies and unloads it, keeping the assets read.</summary>
    public async Task UnloadAssetBundleAsync(string name)
    {
        name = ConvertAssetBundleName(name);
        await GetSemaphore(name).WaitAsync();
        try
        {
            if (!loadedAssetBundles.TryGetValue(name, out var holder))
                return;

            holder.Release();
            if (holder.ReferenceCount > 0)
                return;

            foreach (var dependency in DependenciesOf(holder.Object))
                await UnloadAssetBundleAsync(dependency);

            holder.Object.Unload(false);
            loadedAssetBundles.Remove(name);
        }
        finally
        {
            ReleaseSemaphore(name);
        }
    }

    /// <summary>Finishes inside the call, unless an asynchronous operation is at work on the bundle or a dependency.</summary>
    public void UnloadAssetBundle(string name) => UnloadAssetBundleAsync(name).Forget();

    /// <summary>Unloads every bundle and destroys the assets read from them.</summary>
    public void UnloadAllAssetBundles()
    {
        loadedAssetBundles.Clear();
        AssetBundle.UnloadAll(true);
    }

    private static string ConvertAssetBundleName(string name) => name.ToLowerInvariant();

    private static IEnumerable<string> VariantNames(string name, IEnumerable<string>? variants) =>
        (variants ?? []).Select(variant => $"{name}.{variant}").Append(name);

    private static bool IsEncrypted(string name) => Path.GetExtension(name) == ENCRYPTED_VARIANT;

    private static byte[] Decipher(string file) => Extensions.GetDecrypted(File.ReadAllBytes(file));

    private AssetBundle? Retain(string name)
    {
        var holder = loadedAssetBundles.GetValueOrDefault(name);
        holder?.Retain();
        return holder?.Object;
    }

    private AssetBundle? Register(string name, AssetBundle? bundle)
    {
        if (bundle is not null)
            loadedAssetBundles.Add(name, new Referable<AssetBundle>(bundle));

        return bundle;
    }

    private IReadOnlyList<string> DependenciesOf(AssetBundle? bundle) =>
        string.IsNullOrEmpty(bundle?.Name) || assetBundleManifest is null ? [] : assetBundleManifest.GetDependencies(bundle.Name);

    /// <summary>A bundle that the manifest lists is stored under its hash, any other under its name.</summary>
    private string FileOf(string name) =>
        Path.Combine(assetBundlePath, assetBundleManifest?.GetHash(name) is { IsValid: true } hash ? hash.ToString() : name);

    private AssetBundle? Open(string name)
    {
        var file = FileOf(name);
        if (!IsEncrypted(name))
            return AssetBundle.LoadFromFile(file);

        return File.Exists(file) ? AssetBundle.LoadFromMemory(Decipher(file)) : null;
    }

    private async Task<AssetBundle?> OpenAsync(string name)
    {
        var file = FileOf(name);
        if (!IsEncrypted(name))
            return await AssetBundle.LoadFromFileAsync(file);

        return File.Exists(file) ? await AssetBundle.LoadFromMemoryAsync(await FrameTask.RunInBackground(() => Decipher(file))) : null;
    }

    private SemaphoreSlim GetSemaphore(string name) =>
        semaphores.TryGetValue(name, out var existing) ? existing : semaphores[name] = new SemaphoreSlim(1, 1);

    private void ReleaseSemaphore(string name)
    {
        var held = semaphores[name];
        held.Release();
        if (held.CurrentCount == 1)
            semaphores.Remove(name);
    }
}
