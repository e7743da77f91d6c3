/*
 * Checks how game configuration tables are loaded, joined, queried and validated. Cases hand the
 * host small tables as JSON, and the manager reads a table when it is first used, so the tables
 * have to be added before that. Records are found by their name, while the id is a separate field
 * used for display and in validation messages. Several cases need no table and work on a record
 * built by hand.
 */
using Newtonsoft.Json.Linq;

public class GameConfigTests
{
    private static GameConfigManager Config => GameConfigManager.Instance;

    [Fact]
    public void A_table_loads_once_at_its_first_use_and_logs_only_ids_that_it_lacks()
    {
        using var host = new HeadlessHost();
        // The first record's name and id differ on purpose: "pond" is the key and "other" is not.
        // The null entry is skipped.
        host.AddTable<StageConfig>(JArray.Parse("[{ name: 'pond', id: 'other' }, null, { name: 'grove' }]"));
        host.ExpectError("Key not found : other StageConfig");
        Config.Preload();
        // Preload leaves the log empty, which shows that no table has been read yet.
        Assert.Empty(host.Log);

        Assert.Equal(["pond", "grove"], Config.stageConfig.GetIds());
        Assert.Equal("other_name", Config.stageConfig["pond"]!.displayName);
        Assert.Null(Config.stageConfig["pond"]!.stageWaveConfig);
        // After several accesses the log holds a single entry, the path of the table, so it was
        // loaded once.
        Assert.Equal("GameData/StageConfig/StageConfig", Assert.Single(host.Log).Message);
        Assert.Null(Config.stageConfig["other"]);
    }

    /// <summary>
    /// Null stands for no table at all. One duplicate name spoils the whole table, so even "grove"
    /// is lost.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[{ name: 'pond' }, { name: 'pond' }, { name: 'grove' }]")]
    public void A_table_that_is_missing_or_has_a_duplicate_name_fails_and_logs_at_every_access(string? records)
    {
        using var host = new HeadlessHost();
        host.ExpectError("GameConfig initialization error: StageConfig ");
        if (records is not null)
            host.AddTable<StageConfig>(JArray.Parse(records));

        Assert.Null(Config.stageConfig["pond"]);
        Assert.Null(Config.stageConfig["pond"]);
        Assert.Empty(Config.stageConfig.GetValues());
        // Three accesses give three errors: a failure is not remembered silently, and callers get
        // null or an empty list each time.
        Assert.Equal(3, host.Log.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void The_entity_table_joins_the_five_tables_in_order()
    {
        using var host = new HeadlessHost();
        AddEntityTables(host, character: "frog");

        // The order is enemies, characters, powerups, obstacles, then the entity table's own
        // records.
        Assert.Equal(["crab", "frog", "coin", "rock", "marker"], Config.entityConfig.GetIds());
        Assert.Same(Config.enemyConfig["crab"], Config.entityConfig["crab"]);
    }

    [Fact]
    public void An_id_in_two_entity_tables_fails_their_union_but_not_the_tables()
    {
        using var host = new HeadlessHost();
        host.ExpectError("GameConfig initialization error: EntityConfig ");
        AddEntityTables(host, character: "crab");

        // The id "coin" is unique, yet it cannot be found through the union, because one clash
        // fails the union as a whole.
        Assert.Null(Config.entityConfig["coin"]);
        Assert.NotNull(Config.enemyConfig["crab"]);
        Assert.NotNull(Config.characterConfig["crab"]);
    }

    /// <summary>
    /// Text, flags and nested objects are left out, and so is a number too large to convert. A text
    /// that is an array, broken or empty gives no parameters and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"damage":2,"radius":1.5,"label":"x","on":true,"inner":{"a":1},"huge":99999999999999999999}""", "damage 2,radius 1.5")]
    [InlineData("[1]", "")]
    [InlineData("{ broken", "")]
    [InlineData("", "")]
    public void Only_top_level_numbers_become_numeric_parameters(string text, string expected)
    {
        var record = new EffectConfig { parameters = new JsonStringObject(text) };

        var numbers = record.parameterDict.Select(pair => FormattableString.Invariant($"{pair.Key} {pair.Value}"));

        Assert.Equal(expected, string.Join(',', numbers));
    }

    [Fact]
    public void Typed_parameters_are_read_once_for_each_type()
    {
        var record = new EffectConfig { parameters = new JsonStringObject("""{"id":"crab","quantity":2}""") };

        // The same object comes back for the same type, so a change made to it would be seen by
        // later callers. Another type is read from the same text into an object of its own.
        Assert.Same(record.GetParameters<StageWaveEntitySettings>(), record.GetParameters<StageWaveEntitySettings>());
        Assert.Equal(2, record.GetParameters<StageWavePowerupSettings>()!.quantity);
        Assert.Null(new EffectConfig().GetParameters<StageWaveEntitySettings>());
    }

    [Fact]
    public void A_level_table_leaves_out_null_series_and_an_effect_without_one_has_none()
    {
        using var host = new HeadlessHost();
        host.AddTable<LevelTableConfig>("{ growth: { json: { damage: [10, 12.5], skip: null } } }");

        // The id "growth" leads from the effect to the table's record, whose null series "skip" is
        // dropped, leaving one.
        var series = Assert.Single(new EffectConfig { levelTableId = "growth" }.levelTableDict!);

        Assert.Equal("damage", series.Key);
        Assert.Equal([10, 12.5f], series.Value);
        Assert.Null(new EffectConfig().levelTableDict);
    }

    [Fact]
    public void A_failed_check_names_the_record_and_what_it_refers_to()
    {
        using var host = new HeadlessHost();
        host.AddTable<StageConfig>(JArray.Parse("[{ name: 'pond' }]"));
        var stage = new StageConfig { id = "pond" };

        // The record was given no id, hence the gap after "id:" in the message.
        Assert.Equal("config: StageConfig id:  invalid", Failure(Config.stageConfig.Validate));
        // The value "a" is allowed and the empty one is passed over, so "b" is the first to be
        // refused.
        Assert.Equal("config: StageConfig id: pond value: b invalid", Failure(() => stage.ValidateIdArray(["a", "", "b"], ["a"])));
        Assert.Equal("config: StageConfig id: pond path:lost invalid", Failure(() => stage.ValidateResourcePath("lost")));

        static string Failure(Action check) => Assert.Throws<GameConfigInvalidException>(check).msg;
    }

    /// <summary>
    /// Adds the tables in the reverse of the order in which they are joined, so the order of the
    /// union cannot come from the order of adding. Passing "crab" as the character makes it clash
    /// with the enemy.
    /// </summary>
    private static void AddEntityTables(HeadlessHost host, string character)
    {
        host.AddTable<EntityConfig>("{ marker: {} }");
        host.AddTable<ObstacleConfig>("{ rock: {} }");
        host.AddTable<PowerupConfig>("{ coin: {} }");
        host.AddTable<CharacterConfig>($"{{ {character}: {{}} }}");
        host.AddTable<EnemyConfig>("{ crab: {} }");
    }
}
