using System.IO.Compression;

namespace Overleap.Content;

/// <summary>A bundle ready to ship.</summary>
public sealed record PackedBundle(string Name, byte[] Bytes, IEnumerable<string> Dependencies)
{
    /// <summary>The bytes begin with the bundle's name, so that even two empty bundles differ.</summary>
    public BundleHash Hash { get; } = BundleHash.Of(Bytes);
}

/// <summary>Writes the asset pack: a bundle that holds a flat zip of the manifest and of every bundle, each named by its hash.</summary>
public static class AssetPack
{
    /// <summary>Any fixed date serves; the real one would make every build differ.</summary>
    private static readonly DateTimeOffset entryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Write(IReadOnlyList<PackedBundle> bundles) => Wrap(Zip(FilesOf(bundles)));

    /// <summary>What the bundle folder holds once the pack is extracted.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> FilesOf(IReadOnlyList<PackedBundle> bundles)
    {
        var listings = bundles.ToDictionary(bundle => bundle.Name, bundle => new { hash = bundle.Hash.ToString(), bundle.Dependencies });
        var manifest = new AssetArchive(AssetBundleManager.MANIFEST_NAME);
        manifest.Add(DataEntry.Create(AssetBundleManifest.AssetName, nameof(AssetBundleManifest), new { bundles = listings }));
        return bundles.Select(bundle => (bundle.Hash.ToString(), bundle.Bytes)).Prepend((manifest.Name, manifest.ToBytes()));
    }

    public static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                // Nearly all of the bytes are PNG and sound, which would take time to compress and hardly shrink.
                var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = entryDate;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }

        return stream.ToArray();
    }

    public static byte[] Wrap(byte[] zip)
    {
        var pack = new AssetArchive(AssetBundleManager.ASSET_PACK_ASSET_BUNDLE_NAME);
        pack.Add(new AssetEntry(AssetBundleManager.BASE_PATH, TextAsset.Kind, zip));
        return pack.ToBytes();
    }
}
