/*
 * Keeps an archive's entries reachable through AssetStore from opening until unloading. Every load
 * method parses bytes into an archive and ends in Open, whose constructor call lists the bundle
 * and mounts its archive. Lookups search this archive alone but load through the store, which
 * keeps one asset per key. Unload undoes both registrations and then destroys the bundle object.
 */
namespace Overleap.Engine;

/// <summary>An archive that is opened and closed while the game runs. Its assets go by the last part of their path.</summary>
public sealed class AssetBundle : EngineObject
{
    private static readonly List<AssetBundle> open = [];

    private readonly AssetArchive archive;

    static AssetBundle() => StaticState.OnReset(open.Clear);

    private AssetBundle(AssetArchive archive)
    {
        this.archive = archive;
        Name = archive.Name;
        open.Add(this);
        AssetStore.Mount(archive);
    }

    /// <summary>None, with a warning, when the file is missing, unreadable or damaged.</summary>
    public static AssetBundle? LoadFromFile(string path) => Open(ReadFile(path), path);

    public static AssetBundle? LoadFromMemory(byte[] bytes) => Open(AssetArchive.FromBytes(bytes), "in memory");

    /// <summary>
    /// Only the read and the parse go to the background; Open, which changes the static list and
    /// the store, runs after the await.
    /// </summary>
    public static async Task<AssetBundle?> LoadFromFileAsync(string path) =>
        Open(await FrameTask.RunInBackground(() => ReadFile(path)), path);

    public static async Task<AssetBundle?> LoadFromMemoryAsync(byte[] bytes) =>
        Open(await FrameTask.RunInBackground(() => AssetArchive.FromBytes(bytes)), "in memory");

    public static void UnloadAll(bool destroyAssets)
    {
        // Iterates over a copy, because Unload removes each bundle from the list and changing a
        // list during its own enumeration throws.
        foreach (var bundle in open.ToArray())
            bundle.Unload(destroyAssets);
    }

    public T? LoadAsset<T>(string? name) where T : Asset => LoadAssetWithSubAssets<T>(name).FirstOrDefault();

    /// <summary>
    /// An entry "ui/button" answers to "button" and to "UI/Button"; a null name matches nothing.
    /// Each asset comes before its sub-assets, so LoadAsset prefers the asset itself when both fit
    /// the type.
    /// </summary>
    public T[] LoadAssetWithSubAssets<T>(string? name) where T : Asset =>
        AssetStore.LoadAll<T>(archive.Entries.Where(entry => Matches(entry.Name, name) || Matches(entry.Path, name)));

    public T[] LoadAllAssets<T>() where T : Asset => AssetStore.LoadAll<T>(archive.Entries);

    public Task<T?> LoadAssetAsync<T>(string? name) where T : Asset => Task.FromResult(LoadAsset<T>(name));

    public Task<T[]> LoadAllAssetsAsync<T>() where T : Asset => Task.FromResult(LoadAllAssets<T>());

    /// <param name="destroyAssets">Whether what was read from the bundle goes with it.</param>
    public void Unload(bool destroyAssets)
    {
        if (destroyAssets)
        {
            // Entries that were never loaded are passed over by Evict. Without this step, loaded
            // assets stay in the store and can still be found by path.
            foreach (var entry in archive.Entries)
                AssetStore.Evict(entry);
        }

        open.Remove(this);
        AssetStore.Unmount(archive);
        DestroyNow();
    }

    private static bool Matches(string candidate, string? name) => candidate.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static AssetArchive? ReadFile(string path)
    {
        try
        {
            return AssetArchive.FromBytes(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static AssetBundle? Open(AssetArchive? archive, string place)
    {
        if (archive is not null)
            return new AssetBundle(archive);

        Log.Warning($"Unable to read the asset bundle {place}");
        return null;
    }
}
