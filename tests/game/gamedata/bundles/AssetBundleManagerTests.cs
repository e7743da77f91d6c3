/*
 * Checks how the asset bundle manager counts the holders of a bundle, reads assets from it and
 * picks variants. Most cases start from two bundles, where "maps/pond" depends on "art", and judge
 * each step by which of the two are still loaded. The manager is a shared instance, so a host has
 * to exist and the bundle files and manifest have to be in place before it is initialised and
 * asked for a bundle. Enciphered bundles also need a key in the environment.
 */
using System.Security.Cryptography;

public class AssetBundleManagerTests
{
    private static AssetBundleManager Bundles => AssetBundleManager.Instance;

    [Fact]
    public void A_bundle_holds_its_dependencies_once_and_lets_them_go_with_its_last_holder()
    {
        using var host = StartWithPond();

        // Names ignore case, so both calls reach one bundle, which now has two holders.
        Assert.Same(Bundles.LoadAssetBundle("Maps/Pond"), Bundles.LoadAssetBundle("maps/pond"));
        Bundles.UnloadAssetBundle("maps/pond");
        Assert.Equal((true, true), Loaded());

        Bundles.UnloadAssetBundle("MAPS/pond");
        // This is one unload more than there were loads; the surplus call does no harm.
        Bundles.UnloadAssetBundle("maps/pond");
        Assert.Equal((false, false), Loaded());
    }

    [Fact]
    public void Two_loads_in_one_frame_share_the_bundle_and_each_holds_it()
    {
        using var host = StartWithPond();

        // Both loads start before either is awaited, so the second meets one that may still be
        // under way. Each adds a holder, and two unloads are needed below.
        var both = host.Run(Task.WhenAll(Bundles.LoadAssetBundleAsync("maps/pond"), Bundles.LoadAssetBundleAsync("Maps/Pond")));
        host.Run(Bundles.UnloadAssetBundleAsync("maps/pond"));

        Assert.Same(both[0], both[1]);
        Assert.Equal((true, true), Loaded());
        host.Run(Bundles.UnloadAssetBundleAsync("maps/pond"));
        Assert.Equal((false, false), Loaded());
    }

    [Fact]
    public void Loading_by_tag_adds_no_holder_to_a_loaded_bundle_yet_unloading_by_tag_takes_one_off()
    {
        using var host = StartWithPond();
        host.Run(Bundles.Initialize());

        // The metadata tags only "art", so one bundle is loaded and gains its first holder. The
        // two calls that follow find it loaded, return nothing and add no holder.
        Assert.Single(host.Run(Bundles.LoadAssetBundlesByTagAsync("default")));
        Assert.Empty(Bundles.LoadAssetBundlesByTag("default"));
        Assert.Empty(Bundles.LoadAssetBundlesByTag("Default"));
        Bundles.LoadAsset<TextAsset>("Maps/Pond/lily");
        // Reading the lily loaded the pond and took a hold on "art" as its dependency. Both holds
        // are gone again, but the one from the tag remains.
        Assert.Equal((false, true), Loaded());

        // A single unload is enough to free "art", which would fail if the repeated loads by tag
        // had been counted.
        Bundles.UnloadAssetBundlesByTag("default");
        Assert.Equal((false, false), Loaded());
    }

    [Fact]
    public void Every_kind_of_read_releases_its_bundle_and_leaves_the_asset_usable()
    {
        using var host = StartWithPond();

        TextAsset?[] reads =
        [
            Bundles.LoadAsset<TextAsset>("Maps/Pond/lily"),
            Bundles.LoadAllAssets<TextAsset>("Maps/Pond", true)![0],
            Bundles.LoadSubAsset<TextAsset>("Maps/Pond", "lily.txt", true)![0],
            host.Run(Bundles.LoadAssetAsync<TextAsset>("Maps/Pond", "lily")),
            host.Run(Bundles.LoadAllAssetsAsync<TextAsset>("Maps/Pond", true))![0],
        ];

        Assert.Equal((false, false), Loaded());
        Assert.All(reads, asset => Assert.Equal("pad", asset.OrNone()?.Text));

        // With unloadAssetBundle set to false the bundle stays loaded after the read, so there is
        // something left for the next call to unload.
        Bundles.LoadAsset<TextAsset>("Maps/Pond", "lily", unloadAssetBundle: false);
        Bundles.UnloadAllAssetBundles();
        Assert.Equal((false, false), Loaded());
        // Assets outlive the release of their bundle, but not the unloading of all bundles.
        Assert.False(reads[0].IsAlive());
    }

    [Fact]
    public void Only_the_read_of_one_asset_logs_what_is_missing()
    {
        using var host = StartWithPond();
        host.ExpectError("Asset bundle not found: maps/marsh");
        host.ExpectError("Asset not found: maps/pond/reed");

        // Reading all assets of a missing bundle gives null with no error declared for it, unlike
        // the two single reads below.
        Assert.Null(Bundles.LoadAllAssets<TextAsset>("Maps/Bog", true));
        Assert.Null(Bundles.LoadAsset<TextAsset>("Maps/Marsh/lily"));
        Assert.Null(Bundles.LoadAsset<TextAsset>("Maps/Pond/reed"));
        // A read that fails to find its asset still releases the bundle it loaded.
        Assert.Equal((false, false), Loaded());
    }

    [Fact]
    public void An_enciphered_variant_is_preferred_and_one_that_is_damaged_fails_without_blocking_its_name()
    {
        using var host = new HeadlessHost();
        // The key must be set before anything is enciphered or read back.
        using var key = new TemporaryKey();
        var folder = new BundleFolder();
        // The two variants hold different texts, so the text that comes back tells which file was
        // read.
        folder.Add("notes", [new("plain/note", TextAsset.Kind, "plain")]);
        var file = folder.Add("notes.encrypted", [new("secret/note", TextAsset.Kind, "secret")]);
        var cipherText = Extensions.GetEncrypted(File.ReadAllBytes(file));
        host.Run(Bundles.Initialize());

        // Cutting off the last byte makes deciphering throw.
        File.WriteAllBytes(file, cipherText[..^1]);
        Assert.Throws<CryptographicException>(() => host.Run(Bundles.LoadAssetBundleAsync("notes.encrypted")));

        File.WriteAllBytes(file, cipherText);
        // Variants are tried in the order given: "large" has no bundle, so "encrypted" is used.
        // That this name loads at all shows that the failed attempt left nothing behind.
        Assert.Equal("secret", host.Run(Bundles.LoadAssetAsync<TextAsset>("notes", "note", ["large", "encrypted"]))!.Text);
        Assert.Equal("secret", Bundles.LoadAsset<TextAsset>("notes/note", ["encrypted"])!.Text);
        Assert.False(Bundles.IsAssetBundleLoaded("notes.encrypted"));

        // Once the enciphered file is gone, the same request falls back to the plain bundle.
        File.Delete(file);
        Assert.Equal("plain", Bundles.LoadAsset<TextAsset>("notes/note", ["encrypted"])!.Text);
    }

    [Theory]
    [InlineData(false, "Failed to load manifest asset bundle")]
    [InlineData(true, "Failed to load asset bundle manifest")]
    public void A_manifest_that_does_not_load_fails_the_initialisation(bool isBundle, string message)
    {
        using var host = StartWithPond();
        var file = Path.Combine(Application.PersistentDataPath, "AssetBundles/manifest");
        // An empty but valid archive opens and lacks the manifest asset, while a single zero byte
        // does not open as a bundle at all.
        File.WriteAllBytes(file, isBundle ? new AssetArchive().ToBytes() : [0]);

        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => host.Run(Bundles.Initialize())).Message);
    }

    private static (bool Pond, bool Art) Loaded() => (Bundles.IsAssetBundleLoaded("Maps/Pond"), Bundles.IsAssetBundleLoaded("art"));

    /// <summary>
    /// The files are written before Initialize, which reads the manifest. The caller must dispose
    /// of the host.
    /// </summary>
    private static HeadlessHost StartWithPond()
    {
        var host = new HeadlessHost();
        host.AddAsset("AssetBundleMetadataCollections.data", """
            { "$type": "AssetBundleMetadataCollections", "metaData": { "art": { "tags": ["default"] } } }
            """);
        var folder = new BundleFolder();
        folder.Add("art", []);
        folder.Add("maps/pond", [new("Maps/Pond/lily", TextAsset.Kind, "pad")], "art");
        host.Run(Bundles.Initialize());
        return host;
    }

    /// <summary>
    /// The variables belong to the whole process, so they are removed on disposal to keep the key
    /// from reaching later cases.
    /// </summary>
    private sealed class TemporaryKey : IDisposable
    {
        public TemporaryKey()
        {
            Environment.SetEnvironmentVariable(CipherSettings.KeyVariable, Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)));
            Environment.SetEnvironmentVariable(CipherSettings.VectorVariable, Convert.ToBase64String(RandomNumberGenerator.GetBytes(16)));
        }

        public void Dispose()
        {
            Environment.SetEnvironmentVariable(CipherSettings.KeyVariable, null);
            Environment.SetEnvironmentVariable(CipherSettings.VectorVariable, null);
        }
    }
}
