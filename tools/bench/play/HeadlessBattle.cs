/// <summary>Plays stages of the built content on the model alone, whatever views the real stage scene has.</summary>
public class HeadlessBattle : IDisposable
{
    /// <summary>The id of a condition that is never met.</summary>
    public const string Never = "headless_never";

    private const float LimitSeconds = 250;

    public HeadlessBattle(int seed = 0)
    {
        Host = HeadlessHost.WithContent();
        Host.AddAsset("StageScene.scene", """{ "children": [{ "template": "stage/model" }] }""");
        Host.AddAsset("MenuScene.scene", "{}");
        Host.AddAsset($"{SceneLoadingManager.LoadingScenePath}.scene", "{}");
        Seed(seed);
        Pemberlux.Halvex.HalvexDispatcher.Initialize();
        GameSaveManager.Instance.InitializeNewSave();
        Add(Tables.conditionConfig, new GameStateConditionConfig { id = Never, type = GameStateConditionType.Never });
    }

    /// <summary>Long frames get through the turn loop's pauses in few steps.</summary>
    public float FrameSeconds { get; set; } = 0.25f;

    public HeadlessHost Host { get; }
    public GameConfigManager Tables => GameConfigManager.Instance;
    public GameTurnManager Turns => GameTurnManager.Instance;
    public GameboardEntityManager Entities => GameboardEntityManager.Instance;
    public Gameboard Board => GameboardManager.Instance.gameboard;
    public PlayerStat Stats => PlayerStatManager.Instance.playerStat;
    public GameState State => Turns.gameState.Value;
    public GameboardEntity Player => Entities.playerEntity ?? throw new InvalidOperationException("The player is not on the board");

    /// <summary>Restarts both of the game's random generators.</summary>
    public void Seed(int seed)
    {
        EngineRandom.Seed(seed);
        RandomUtil.SetRandom(new GameRandom(seed));
    }

    /// <summary>Adds a record to a table, or replaces the one with its id, for this run only.</summary>
    public T Add<T>(GameConfigManager.LazyGameConfig<T> table, T record) where T : StaticGameConfig
    {
        if (record is EntityConfig entity)
        {
            Tables.entityConfig.GetDict()![record.id] = entity;
        }

        return table.GetDict()![record.id] = record;
    }

    /// <summary>Adds a stage with its waves; unless it names a winning condition it cannot be won.</summary>
    public void AddStage(StageConfig stage, List<StageWave> waves, int loopLastXWaves = 0)
    {
        stage.waveId =
            Add(Tables.stageWaveConfig, new StageWaveConfig { id = stage.id, waves = waves, loopLastXWaves = loopLastXWaves }).id;
        stage.winningConditionId = stage.winningConditionId is "" ? Never : stage.winningConditionId;
        Add(Tables.stageConfig, stage);
    }

    /// <summary>Makes the shipped maps available, as the game's start-up does.</summary>
    public void InstallAssetPack()
    {
        Run(AssetBundleManager.Instance.ExtractAssetPackAsync(CancellationToken.None));
        Run(AssetBundleManager.Instance.Initialize());
    }

    /// <summary>Enters a stage and runs until the player may move or the battle has ended.</summary>
    public void Enter(string stageId)
    {
        Run(StageManager.Instance.EnterStage(new StageArgs { stageId = stageId }, checkCondition: false));
        WaitForInput();
    }

    public void WaitForInput() => RunUntil(() => SceneLoadingManager.sceneLoaded && (!Turns.isActing || Turns.gameEnded));

    /// <summary>Runs until the finished stage has been left and the next scene is ready.</summary>
    public void WaitForNextScene()
    {
        var finished = Turns;
        RunUntil(() => !finished.IsAlive() && SceneLoadingManager.sceneLoaded);
        if (Scenes.Active.Name == StageManager.StageSceneName)
        {
            WaitForInput();
        }
    }

    /// <summary>Plays a round that starts with a step to a neighbouring cell.</summary>
    public void Step(HexCoords to) =>
        Run(Turns.StartExecuteTurn([GameboardEntityActionParameters.CreateMoveParameters(Player.position, to)]));

    /// <summary>Plays a round that starts with a chain of jumps to these cells; a jump that the rules forbid throws.</summary>
    public void Jump(params IReadOnlyList<HexCoords> landings)
    {
        List<HexCoords> visited = [Player.position];
        List<PlayerActionData> steps = [];
        foreach (var landing in landings)
        {
            List<HexCoords> pivots = [];
            var choice = Player.jump!.GetValidJumpCoords(visited[^1], visited, pivots).IndexOf(landing);
            var pivot = choice >= 0 ? pivots[choice] : throw new ArgumentException($"No jump leads from {visited[^1]} to {landing}");
            steps.Add(new PlayerActionData(landing, pivot, visited[^1], isMove: false) { index = steps.Count });
            visited.Add(landing);
        }

        steps[^1].isLastHit = true;
        Run(Turns.StartExecuteTurn(steps.ConvertAll(
            step => GameboardEntityActionParameters.CreateJumpParameters(step, step.isLastHit, steps[..(step.index + 1)]))));
    }

    /// <summary>Plays a round in which the player does nothing.</summary>
    public void Pass() => Run(Turns.StartExecuteTurn([]));

    /// <summary>Uses an item that the player owns, aimed at no cell, at one, or from one to another.</summary>
    public void UseItem(string itemId, params IReadOnlyList<HexCoords> cells)
    {
        var items = GameboardActiveItemManager.Instance;
        items.SelectItem(items.activeItems.FindIndex(item => item.activeItemConfig.id == itemId));
        Run(cells switch
        {
            [var target] => items.ExecuteItem(target),
            [var from, var to] => items.ExecuteItem(from, to),
            _ => Task.CompletedTask,
        });
        WaitForInput();
    }

    /// <summary>Steps until the task ends, and passes on its failure.</summary>
    public void Run(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds >= LimitSeconds)
            {
                throw new TimeoutException($"The battle hangs.\n{string.Join('\n', Host.UnexpectedErrors.Take(3))}");
            }

            Host.Step(1, FrameSeconds);
        }
    }

    public void Dispose() => Host.Dispose();
}
