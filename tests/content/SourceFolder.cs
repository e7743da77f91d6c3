/*
 * Gives each test a private content folder, builds it and starts the game on the result. The
 * constructor writes the smallest game through Edit, AddNames and AddViews, and a test then merges
 * its own changes over that. Build reads the sources and fills Output, Launch opens Output, and
 * BuildAndStart does both and loads the first bundles. Sources, cache, output and player data
 * share one root, which Dispose deletes.
 */
using Newtonsoft.Json.Linq;

namespace Overleap.Content.Tests;

/// <summary>A temporary content folder that starts as the smallest game the checks accept: one world with one stage.</summary>
public sealed class SourceFolder : IDisposable
{
    /// <summary>
    /// The records lean on one another: pond lists the stage first, which takes its wave from crabs
    /// and its winning condition from clear. The wave spawns 2 of enemy_melee, and enemy1 inherits
    /// from that same record.
    /// </summary>
    private const string SmallestGame = """
        {
          "data/LocalizationSettings": {
            "$type": "LocalizationSettings", "languages": [{ "languageCode": "en" }, { "languageCode": "es" }] },
          "sets/Stage": { "default": {} },
          "tables/EntityConfig": { "character_placeholder": {}, "enemy_placeholder": {}, "spawn_blocker": {} },
          "tables/CharacterConfig": { "test_char_1": { "tag": "Player", "comboSkillsId": "frog", "rankupLevelTableId": "frog" } },
          "tables/CharacterComboSkillConfig": { "frog": {} },
          "tables/CharacterRankLevelTableConfig": { "frog": { "hpMultiplier": [1], "attackMultiplier": [1] } },
          "tables/EnemyConfig": { "enemy_melee": { "tag": "Enemy", "hp": 10 }, "enemy1": { "base": "enemy_melee" } },
          "tables/PowerupConfig": { "coin": { "tag": "Powerup" }, "lootbox": { "tag": "Powerup" } },
          "tables/EquipmentLevelTableConfig": { "default": {} },
          "tables/LevelTableConfig": { "levelExp": { "json": { "value": [0, 2] } }, "enemy_default": { "json": { "value": [1, 1] } } },
          "tables/GameStateConditionConfig": { "clear": { "type": "KillCount", "targetType": "WaveSum" } },
          "tables/StageWaveConfig": { "crabs": { "waves": [{ "enemies": [{ "id": "enemy_melee", "quantity": 2 }], "minEnemyCount": 2 }] } },
          "tables/StageConfig": { "map_preview_1": {}, "first": { "order": 1, "waveId": "crabs", "winningConditionId": "clear" } },
          "tables/WorldConfig": { "pond": { "defaultUnlocked": true, "worldNameKey": "pond_name", "stages_id": ["first"] } }
        }
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("overleap-content-");
    /// <summary>
    /// Grows with each AddViews call, because the list of performers is replaced as a whole and has
    /// to be written out again in full.
    /// </summary>
    private readonly List<string> views = [];

    public SourceFolder()
    {
        Edit(SmallestGame);
        AddNames("test_char_1", "enemy_melee", "enemy1", "coin", "lootbox", "pond");
        AddViews("test_char_1", "enemy_melee", "enemy1", "coin", "lootbox", "character_placeholder", "enemy_placeholder", "spawn_blocker");
    }

    public string Output => Path.Combine(root.FullName, "output");

    /// <summary>A player's data folder that lasts from one start of the game to the next.</summary>
    public string PlayerData => Directory.CreateDirectory(Path.Combine(root.FullName, "player")).FullName;

    private string Source => Path.Combine(root.FullName, "content");

    /// <summary>Merges each member of the object into the JSON file that it names.</summary>
    public void Edit(string files)
    {
        // Json.NET also reads single quotes and bare member names, which lets tests write edits
        // without escaping.
        foreach (var (name, change) in JObject.Parse(files).Entries())
        {
            var file = Path.Combine(Source, $"{name}.json");
            var json = File.Exists(file) ? JObject.Parse(File.ReadAllText(file)) : [];
            // Objects merge member by member, but an array takes the place of the old one. An edit
            // with stages_id: [] thus empties pond's list, where the default of joining arrays
            // would leave "first" in it.
            json.Merge(change, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
            Write($"{name}.json", json.ToString());
        }
    }

    public void AddNames(params string[] ids)
    {
        // The id pond yields the key pond_name, the one that the world's worldNameKey asks for.
        foreach (var id in ids)
            Edit($"{{ 'texts/bundled/names': {{ '{id}_name': {{ 'en': 'The {id}', 'es': 'El {id}' }} }} }}");
    }

    public void AddViews(params string[] ids)
    {
        views.AddRange(ids);
        foreach (var id in ids)
            Edit($"{{ 'templates/{id}': {{ GameboardEntityPerformer: {{}}, EntityHealthBarUpdater: {{}} }} }}");

        var list = new JArray(views.Select(id => "@" + id));
        Edit($"{{ 'templates/stage/performers': {{ PerformerManager: {{ PerformerTemplates: {list} }} }} }}");
    }

    public void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(Source, name));
        // Names such as tables/EnemyConfig include a folder, which must exist before the file can
        // be written.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <returns>The faults found.</returns>
    public IReadOnlyList<string> Build()
    {
        // The cache outlives the call, so a second Build on the same folder can meet what the
        // first one stored.
        var build = new ContentBuild(Source, Path.Combine(root.FullName, "cache"));
        build.Run(Output);
        return build.Errors;
    }

    /// <summary>Starts the engine on what was last built, with the pack not yet extracted.</summary>
    public HeadlessHost Launch()
    {
        var host = new HeadlessHost(PlayerData);
        Resources.Open(Output);
        return host;
    }

    /// <summary>Builds the content and starts the game on it, as far as loading the resident bundles.</summary>
    public HeadlessHost BuildAndStart()
    {
        // A fault in the content stops the test here with its message, before a half-built game
        // can fail in a less clear way.
        Assert.Empty(Build());
        var host = Launch();
        // Each step is run to its end before the next: the pack is extracted, the manager
        // initialised from it, and then the bundles tagged "default" are loaded. The caller
        // disposes the host.
        host.Run(AssetBundleManager.Instance.ExtractAssetPackAsync(CancellationToken.None));
        host.Run(AssetBundleManager.Instance.Initialize());
        host.Run(AssetBundleManager.Instance.LoadAssetBundlesByTagAsync("default"));
        return host;
    }

    public void Dispose() => root.Delete(recursive: true);
}
