using Newtonsoft.Json;

/// <summary>Writes bundles and their manifest into the bundle folder, as an extraction would leave them.</summary>
public sealed class BundleFolder
{
    private readonly Dictionary<string, object> listings = [];
    private readonly string folder = Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, "AssetBundles")).FullName;

    /// <returns>The bundle's file.</returns>
    public string Add(string name, AssetEntry[] entries, params string[] dependencies)
    {
        var bytes = Archive(name, entries);
        var hash = BundleHash.Of(bytes).ToString();
        listings[name] = new { hash, dependencies };
        var manifest = $$"""{ "$type": "AssetBundleManifest", "bundles": {{JsonConvert.SerializeObject(listings)}} }""";
        File.WriteAllBytes(Path.Combine(folder, "manifest"), Archive("manifest", [new("AssetBundleManifest", DataObject.Kind, manifest)]));
        File.WriteAllBytes(Path.Combine(folder, hash), bytes);
        return Path.Combine(folder, hash);
    }

    private static byte[] Archive(string name, AssetEntry[] entries)
    {
        var archive = new AssetArchive(name);
        Array.ForEach(entries, archive.Add);
        return archive.ToBytes();
    }
}
