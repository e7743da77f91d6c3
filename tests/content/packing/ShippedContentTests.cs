/*
 * Builds a small pack of drawings, sounds, templates, tables and texts and checks that a running
 * game can read it back. The constructor writes the sources into a SourceFolder, and since xUnit
 * makes a new instance for each test, no test sees another's changes. A test either keeps the host
 * from BuildAndStart, or disposes of it and calls Launch, which leaves the bundles uninitialised,
 * so that look-ups can be tried before Initialize. The last test starts no host and compares built
 * files.
 */
namespace Overleap.Content.Tests;

public sealed class ShippedContentTests : IDisposable
{
    private const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="3"/></svg>""";

    private readonly SourceFolder content = new();

    public ShippedContentTests()
    {
        foreach (var sprite in new[] { "enemies/crab", "Player/frog", "ui/panel" })
            content.Write($"art/{sprite}.svg", Drawing);
        // The entries refer to one another by id, so renaming one breaks its readers. For example,
        // enemy_melee has the assetId crab, which leads to crab in sets/Enemy, whose icon is the
        // drawing enemies/crab.
        content.Edit("""
            {
              'sounds/tunes': { pond: { tracks: [{ notes: 'A4:.1' }] } },
              'templates/ui/panel': { SpriteRenderer: { sprite: 'ui/panel' } },
              'templates/effects/splash': { EffectPlayer: {}, SpriteRenderer: { sprite: 'enemies/crab' } },
              'data/VfxSettings/ripple': { '$type': 'VfxSettings', vfxId: 'splash' },
              'sets/Enemy': { crab: { icon: 'enemies/crab', helppage: 'ui/panel', prefab: 'ui/panel' } },
              'sets/Stage': { default: { bgm: 'tunes/pond' } },
              'tables/EnemyConfig': { enemy_melee: { assetId: 'crab' }, enemy1: { assetId: '' } },
              'texts/help': { enemy_melee_helppage_content: { en: 'It pinches.', es: 'Pellizca.' } },
              'texts/menu': { play: { en: 'Play', es: 'Jugar' } }
            }
            """);
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_kind_of_content_can_be_read_from_a_freshly_extracted_pack()
    {
        using var host = content.BuildAndStart();
        GameAssetSetManager.Instance.Preload();
        host.AddAsset("Next.scene", "{}");
        Scenes.LoadNow("Next");

        var crab = GameAssetSetManager.Instance.GetEntityGameAsset("enemy_melee")!;
        var splash = Assert.Single(AssetBundleManager.Instance.LoadAllAssets<Template>(GameAssetManager.EffectBundle, true)!);
        Assert.Null(crab.Get<AudioClip>("icon"));
        // The set and the splash template name the same drawing; comparing references shows that
        // both got one shared sprite and not two equal copies.
        Assert.Same(crab.icon!, splash.Instantiate().GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(crab.Get<Sprite>("helppage")!, crab.prefab!.Root.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal("pond", GameAssetSetManager.Instance.GetGameAssetSet("Stage/default")!.Get<AudioClip>("bgm")!.Name);
        Assert.Equal("frog", GameAssetManager.Instance.LoadSprite("Player/any/frog")!.Name);
        Assert.Equal("splash", new EffectConfig { vfxSettingsId = "ripple" }.vfxSettings!.vfxId);
        Assert.Equal(Application.Version, GameVersions.Instance.AppVersion);

        // The constructor writes a text for play but none for coin_name, so that one comes from
        // elsewhere and must still follow the language.
        Assert.Equal("Play, The coin", $"{LocalizationManager.Localize("play")}, {LocalizationManager.Localize("coin_name")}");
        LocalizationManager.Instance.SetLanguage("es");
        Assert.Equal("Jugar, El coin", $"{LocalizationManager.Localize("play")}, {LocalizationManager.Localize("coin_name")}");
    }

    [Fact]
    public void Built_in_assets_need_no_pack_and_a_bundle_brings_the_others_that_it_needs()
    {
        content.BuildAndStart().Dispose();
        using var host = content.Launch();

        Assert.NotNull(Resources.Load<Template>("ui/panel"));
        Assert.Null(Resources.Load<Sprite>("enemies/crab"));
        Assert.Null(Resources.Load<AudioClip>("tunes/pond"));

        host.Run(AssetBundleManager.Instance.Initialize());
        GameAssetSetManager.Instance.Preload();
        Assert.True(GameAssetSetManager.Instance.GetGameAssetSet("Enemy/crab")!.icon.IsAlive());
        // The icon is alive while spriteatlas is still closed: Preload opens what the sets need,
        // not the whole pack.
        Assert.False(AssetBundleManager.Instance.IsAssetBundleLoaded("spriteatlas"));
    }

    [Fact]
    public void An_atlas_in_a_closed_bundle_is_fetched_on_request_and_a_missing_one_is_asked_for_once()
    {
        content.BuildAndStart().Dispose();
        using var host = content.Launch();
        // Both overloads below ask for the atlas Lost, yet the log may hold one error, so the
        // first failure has to be remembered.
        host.ExpectError("Asset not found: spriteatlas/Lost");
        host.Run(AssetBundleManager.Instance.Initialize());

        Assert.Null(GameAssetManager.Instance.LoadSprite("Lost", "frog"));
        Assert.Null(GameAssetManager.Instance.LoadSprite("Lost/frog"));
        var frog = host.Spawn("""{ "SpriteRenderer": { "sprite": "Player/frog" } }""");

        Assert.Equal("frog", frog.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Contains(host.Log, entry => entry.Message == "Registered Player.");
        Assert.Single(host.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void The_same_sources_give_the_same_bytes()
    {
        // Each call runs a whole build. GetFiles promises no order, so the paths are sorted before
        // the bytes are compared.
        Assert.Equal(BuiltFiles(), BuiltFiles());

        byte[][] BuiltFiles()
        {
            Assert.Empty(content.Build());
            return [.. Directory.GetFiles(content.Output).Order().Select(File.ReadAllBytes)];
        }
    }
}
