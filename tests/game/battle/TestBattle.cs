using System.Text;
using Newtonsoft.Json.Linq;

/// <summary>A battle on the model alone, with shortcuts for laying out a situation.</summary>
public sealed class TestBattle : HeadlessBattle
{
    /// <summary>An enemy of 10 hit points and 1 experience that neither moves nor attacks.</summary>
    public const string Dummy = "dummy";

    /// <summary>An obstacle that never expires.</summary>
    public const string Wall = "wall";

    /// <summary>Ready for records and maps to be added; no stage is entered yet.</summary>
    public TestBattle(int seed = 0) : base(seed)
    {
        BattleDisplay.StandIn = Display;
        AddEnemy(Dummy);
        Add(Tables.obstacleConfig, new ObstacleConfig { id = Wall, tag = GameboardEntityTag.Obstacle });
    }

    public RecordingPresenter Display { get; } = new();

    public static HexCoords Cell(int x, int y) => new(x, y);

    public static StageWaveEntitySettings Enemies(string id, int quantity) => new() { id = id, level = 1, quantity = quantity };

    /// <summary>The frog alone in the middle of a board of radius 5, with no critical hits and no goal. Level-ups choose nothing.</summary>
    public static TestBattle OnEmptyBoard(int seed = 0)
    {
        var battle = new TestBattle(seed);
        battle.Start(new StageConfig());
        return battle;
    }

    /// <summary>Enters a stage made for the test.</summary>
    public void Start(StageConfig stage, List<StageWave>? waves = null, int loopLastXWaves = 0)
    {
        stage.id = "test_stage";
        stage.disableCrit = true;
        Display.ChooseAbility = _ => null;
        AddStage(stage, waves ?? [], loopLastXWaves);
        Enter(stage.id);
    }

    public GameboardEntity Place(string entityId, int x, int y) =>
        Entities.CreateNewEntity(entityId, Cell(x, y)) ?? throw new InvalidOperationException($"No room for {entityId} at {Cell(x, y)}");

    public int Count(string entityId) => Entities.entities.Count(entity => entity.entityConfigId == entityId);

    /// <summary>Adds a kind of enemy that is like <see cref="Dummy"/> until the test changes it.</summary>
    public EnemyConfig AddEnemy(string id) =>
        Add(Tables.enemyConfig, new EnemyConfig { id = id, tag = GameboardEntityTag.Enemy, hp = 10, moveSpeed = 0 });

    /// <summary>Adds a motionless boss whose parts, all of the one id, lie in a row and share their hit points.</summary>
    public BossConfig AddBoss(string id, int length)
    {
        var enemy = AddEnemy(id);
        enemy.enemyType = EnemyType.Boss;
        enemy.bossId = id;
        return Add(Tables.bossConfig, new BossConfig
        {
            id = id,
            singleEntity = true,
            shareHpWithController = true,
            partsData = [.. Enumerable.Range(0, length).Select(x => new BossPartsData { partsId = id, position = Cell(x, 0) })],
        });
    }

    /// <summary>Adds a condition and returns its id.</summary>
    public string AddCondition(GameStateConditionConfig condition)
    {
        condition.id = $"condition_{Tables.conditionConfig.GetIds().Count}";
        return Add(Tables.conditionConfig, condition).id;
    }

    /// <summary>Adds a map of one layer of radius 2.</summary>
    public void AddMap(string name, params (string Id, int X, int Y)[] pieces)
    {
        var board = new Gameboard { initMapRadius = 2 };
        board.Initialize();
        var cells = new JObject(board.gameboardDict.Keys.Select(cell => new JProperty(cell.ToString(), new JObject())));
        foreach (var (id, x, y) in pieces)
        {
            cells[Cell(x, y).ToString()]!["entity"] = new JObject { ["guid"] = $"{name} {x} {y}", ["entityConfigId"] = id };
        }

        AddMapFile(name, $$"""{ "gameboard": { "initMapRadius": 2, "_gameboardDict": {{cells}} } }""");
    }

    public void AddMapFile(string name, string json)
    {
        var others = MapFiles.Source;
        MapFiles.Source = path => path == MapFiles.GetSaveFilePath(name) ? new TextAsset(Encoding.UTF8.GetBytes(json)) : others(path);
    }

    /// <summary>Every registered piece stands on its own cell, and no cell holds any other.</summary>
    public void AssertBoardMatchesRegistry()
    {
        var onCells = GameboardManager.Instance.gameboardList.SelectMany(layer => layer.gameboardDict.Values).Count(node => !node.isEmpty);
        Assert.Equal(Entities.entities.Count, onCells);
        Assert.Equal(Entities.entities.Count, Entities.entityGUIDLookup.Count);
        Assert.All(Entities.entities, entity => Assert.Same(entity, entity.gameboard.GetNodeEntity(entity.position)));
    }
}
