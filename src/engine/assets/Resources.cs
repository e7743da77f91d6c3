namespace Overleap.Engine;

/// <summary>The built-in assets, which lie beside the executable and can be read from the very first hook.</summary>
public static class Resources
{
    /// <summary>The folder beside the executable that the content build fills.</summary>
    public const string FolderName = "content";

    public const string FileName = "resources";

    /// <summary>The text asset that holds <see cref="Application.BuildId"/>.</summary>
    public const string BuildIdPath = "BuildId";

    private static readonly List<AssetArchive> archives = [];

    static Resources() => StaticState.OnReset(archives.Clear);

    /// <summary>Reads the resources file of a content folder.</summary>
    public static AssetArchive Read(string contentFolder)
    {
        var file = Path.Combine(contentFolder, FileName);
        return AssetArchive.FromBytes(File.ReadAllBytes(file)) ?? throw new ContentException($"{file} is damaged");
    }

    /// <summary>Makes a content folder the game's own: its resources, its build id and the place of its asset pack.</summary>
    public static void Open(string contentFolder)
    {
        Application.DataPath = contentFolder;
        Mount(Read(contentFolder));
    }

    public static void Mount(AssetArchive archive)
    {
        archives.Add(archive);
        AssetStore.Mount(archive);
        Application.BuildId = Load<TextAsset>(BuildIdPath)?.Text ?? Application.BuildId;
    }

    public static T? Load<T>(string path) where T : Asset => AssetStore.Find<T>(path);

    /// <summary>Everything of a type in a folder and the folders below it.</summary>
    public static T[] LoadAll<T>(string folder) where T : Asset
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var entries = archives.SelectMany(archive => archive.Entries).DistinctBy(entry => entry.Key);
        return AssetStore.LoadAll<T>(entries.Where(entry => $"{entry.Path}/".StartsWith(prefix, StringComparison.OrdinalIgnoreCase)));
    }
}
