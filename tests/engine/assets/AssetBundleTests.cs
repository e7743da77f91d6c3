/*
 * Packs small archives in memory and loads them as bundles, to check how long assets live and how
 * damaged input is refused. Pack holds one text, SpritePack an atlas and a template that uses it.
 * Assets outlive an Unload that does not destroy them, and loading the same bundle again must find
 * those objects instead of making new ones.
 */
namespace Overleap.Engine.Tests;

public class AssetBundleTests
{
    [Fact]
    public void An_asset_outlives_its_bundle_and_is_never_loaded_twice()
    {
        using var host = new HeadlessHost();
        var bundle = host.Run(AssetBundle.LoadFromMemoryAsync(Pack()))!;
        // The entry is stored as MapData/pond, so the last part of the name is enough and case
        // does not matter.
        var map = bundle.LoadAsset<TextAsset>("Pond")!;
        bundle.Unload(destroyAssets: false);

        Assert.Equal(("mapdata", "lilies"), (bundle.Name, map.Text));
        Assert.Same(map, Assert.Single(AssetBundle.LoadFromMemory(Pack())!.LoadAllAssets<TextAsset>()));

        AssetBundle.UnloadAll(destroyAssets: true);
        Assert.False(map.IsAlive());
    }

    [Fact]
    public void A_template_from_a_bundle_keeps_its_sprite_after_the_unload_and_a_reload_shares_the_texture()
    {
        using var host = new HeadlessHost();
        var bundle = AssetBundle.LoadFromMemory(SpritePack())!;
        var lily = bundle.LoadAsset<Template>("Lily")!;
        bundle.Unload(destroyAssets: false);

        // The object is made only after the unload, so the template must have kept its sprite and
        // texture alive by itself.
        var image = lily.Root.Instantiate().GetComponent<Image>()!;
        var again = AssetBundle.LoadFromMemory(SpritePack())!.LoadAsset<SpriteAtlas>("pond")!.GetSprite("lily")!;

        Assert.True(image.Sprite.IsAlive() && image.Sprite.Texture.IsAlive());
        Assert.Equal(new Color(1, 0, 0, 1), image.Sprite.Texture.GetPixels()[0]);
        Assert.Same(image.Sprite.Texture, again.Texture);
    }

    [Fact]
    public void A_missing_cut_or_altered_file_gives_no_bundle()
    {
        using var host = new HeadlessHost();
        Assert.Null(AssetBundle.LoadFromFile(Path.Combine(Application.PersistentDataPath, "absent")));
        // Flips the lowest bit of one byte at a time, and cuts the file to each length from zero
        // to one byte short. Pack is called afresh so that the flips do not add up.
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

    private static byte[] SpritePack()
    {
        var page = new Texture(1, 1);
        page.SetPixels([new Color(1, 0, 0, 1)]);
        // The sprite covers the whole page, a single red pixel, which is the colour the test reads
        // back.
        var sprite = new AtlasSprite("lily", 0, new Rect(0, 0, 1, 1), Vector2.One, new Vector2(0.5f), default, 100);
        var atlas = new AtlasFile([new AtlasPage(1, 1, false, page.EncodePng())], [sprite]);
        var archive = new AssetArchive("pond");
        archive.Add(new AssetEntry("pond", SpriteAtlas.Kind, atlas.ToBytes()));
        archive.Add(new AssetEntry("Lily", Template.Kind, """{ "rect": {}, "Image": { "sprite": "pond/lily" } }"""));
        return archive.ToBytes();
    }
}
