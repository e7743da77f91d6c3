namespace Overleap.Engine.Tests;

public class AssetBundleTests
{
    [Fact]
    public void An_asset_outlives_its_bundle_and_is_never_loaded_twice()
    {
        using var host = new HeadlessHost();
        var bundle = host.Run(AssetBundle.LoadFromMemoryAsync(Pack()))!;
        var map = bundle.LoadAsset<TextAsset>("Pond")!;
        bundle.Unload(destroyAssets: false);

        Assert.Equal(("mapdata", "lilies"), (bundle.Name, map.Text));
        Assert.Same(map, Assert.Single(AssetBundle.LoadFromMemory(Pack())!.LoadAllAssets<TextAsset>()));

        AssetBundle.UnloadAll(destroyAssets: true);
        Assert.False(map.IsAlive());
    }

    [Fact]
    public void A_missing_cut_or_altered_file_gives_no_bundle()
    {
        using var host = new HeadlessHost();
        Assert.Null(AssetBundle.LoadFromFile(Path.Combine(Application.PersistentDataPath, "absent")));
        for (var i = 0; i < Pack().Length; i++)
        {
            var altered = Pack();
            altered[i] ^= 1;
            Assert.Null(AssetBundle.LoadFromMemory(altered));
            Assert.Null(AssetBundle.LoadFromMemory(Pack()[..i]));
        }
    }

    private static byte[] Pack()
    {
        var archive = new AssetArchive("mapdata");
        archive.Add(new AssetEntry("MapData/pond", TextAsset.Kind, "lilies"));
        return archive.ToBytes();
    }
}
