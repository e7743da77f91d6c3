namespace Overleap.Engine;

/// <summary>
/// Loads each asset once from the mounted archives and keeps it for the run, so it stays valid, and stays the only copy, after its
/// bundle has gone.
/// </summary>
public static class AssetStore
{
    private static readonly List<AssetArchive> archives = [];
    private static readonly Dictionary<string, Asset> loaded = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Stack<AssetEntry> loading = new();

    static AssetStore() => StaticState.OnReset(() =>
    {
        archives.Clear();
        loaded.Clear();
        loading.Clear();
        Referred = null;
    });

    /// <summary>Raised with the keys of an entry being loaded and of one it refers to; bundles get their dependencies from this.</summary>
    public static event Action<string, string>? Referred;

    /// <summary>Makes an archive's entries available. Of two with one key, that of the later archive holds.</summary>
    public static void Mount(AssetArchive archive) => archives.Insert(0, archive);

    public static void Unmount(AssetArchive archive) => archives.Remove(archive);

    public static T? Find<T>(string path) where T : Asset => (T?)Find(path, typeof(T));

    /// <summary>The asset or sub-asset of that path and type, or none.</summary>
    public static Asset? Find(string path, Type type)
    {
        foreach (var loader in AssetLoader.All)
        {
            if (loader.MayGive(type) && Find(path, loader.Kind) is { } asset && type.IsInstanceOfType(asset))
                return asset;

            if (loader.MayContain(type) && path.LastIndexOf('/') is > 0 and var cut
                && Find(path[..cut], loader.Kind)?.SubAssets.FirstOrDefault(part => part.Name == path[(cut + 1)..]) is { } subAsset)
                return subAsset;
        }

        return null;
    }

    public static Asset Load(AssetEntry entry)
    {
        if (loaded.TryGetValue(entry.Key, out var known))
            return known;
        if (loading.Contains(entry))
            throw new ContentException($"{entry.SourceFile ?? entry.Key}: refers to itself through {loading.Peek().Key}");

        var loader = Array.Find(AssetLoader.All, loader => loader.Kind == entry.Kind)
            ?? throw new ContentException($"{entry.SourceFile ?? entry.Key}: nothing loads the kind \"{entry.Kind}\"");
        loading.Push(entry);
        try
        {
            var asset = loader.Load(entry);
            (asset.Path, asset.Name) = (entry.Path, entry.Name);
            foreach (var part in asset.SubAssets)
                part.Path = $"{entry.Path}/{part.Name}";
            return loaded[entry.Key] = asset;
        }
        finally
        {
            loading.Pop();
        }
    }

    /// <summary>The entries' assets, and the assets inside those, that are of a type.</summary>
    internal static T[] LoadAll<T>(IEnumerable<AssetEntry> entries) where T : Asset =>
    [
        .. entries
            .Where(entry => AssetLoader.All.Any(loader =>
                loader.Kind == entry.Kind && (loader.MayGive(typeof(T)) || loader.MayContain(typeof(T)))))
            .Select(Load)
            .SelectMany(asset => asset.SubAssets.Prepend(asset))
            .OfType<T>(),
    ];

    internal static AssetEntry? FindEntry(string path, string kind)
    {
        var key = AssetEntry.KeyOf(path, kind);
        var entry = archives.Select(archive => archive.Find(key)).FirstOrDefault(found => found is not null);
        if (entry is not null && loading.TryPeek(out var referrer))
            Referred?.Invoke(referrer.Key, entry.Key);
        return entry;
    }

    internal static IEnumerable<string> PathsOf(string kind) =>
        archives.SelectMany(archive => archive.Entries).Where(entry => entry.Kind == kind).Select(entry => entry.Path).Distinct();

    internal static void Evict(AssetEntry entry)
    {
        if (!loaded.Remove(entry.Key, out var asset))
            return;

        foreach (var part in asset.SubAssets.Append(asset))
            part.DestroyNow();
    }

    private static Asset? Find(string path, string kind) =>
        FindEntry(path, kind) is { } entry ? Load(entry) : loaded.GetValueOrDefault(AssetEntry.KeyOf(path, kind));
}
