/// <summary>Plays the real stage scene, with its views and screens, through pointer events alone.</summary>
public sealed class StagePlayer : IDisposable
{
    private const string TestId = "pointer_test";
    private const int TargetHp = 100;
    private const float SlideSeconds = 0.6f;

    /// <summary>Takes over a running game, in or out of a stage.</summary>
    public StagePlayer(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public GameTurnManager Turns => GameTurnManager.Instance;
    public GameboardEntity Player => GameboardEntityManager.Instance.playerEntity!;
    public TileControlBase Control => TileControlManager.Instance.active!;
    public GameViewMainPanel MainPanel => ViewManager.Instance.GetGameViewController()!.view.mainPanel!;

    /// <summary>The ids of the shipped stages, in the order of play.</summary>
    public static List<string> Campaign =>
        [.. GameConfigManager.Instance.stageConfig.Where(stage => stage.order > 0).OrderBy(stage => stage.order).Select(stage => stage.id)];

    public bool IsInStage => SceneLoadingManager.sceneLoaded && Scenes.Active.Name == StageManager.StageSceneName;

    /// <summary>In a stage, and with the frog on the board.</summary>
    public bool IsInBattle => IsInStage && Player is not null;

    /// <summary>The cells on which the drawn path lands.</summary>
    public List<HexCoords> Path => [.. Control.selectedPlayerAction.Select(step => step.to)];

    /// <summary>The game waits for the player, and a touch on the player's cell would reach the board.</summary>
    public bool BoardTakesTouches =>
        !Turns.isActing && PointerDispatcher.Current.Cast(PointOf(Player.position)) == TileControlManager.Instance.SceneObject;

    /// <summary>The frog alone in the middle, waiting for input: no goal, waves, levels, critical hits or help pages.</summary>
    public static StagePlayer OnEmptyBoard(
        GameOptionControlType mode = GameOptionControlType.DragOrTapWithConfirm, Action<StageConfig>? configure = null)
    {
        var stage = new StagePlayer(HeadlessGame.Boot());
        var tables = GameConfigManager.Instance;
        var config = new StageConfig
        {
            id = TestId,
            waveId = TestId,
            winningConditionId = TestId,
            mapRadius = 4,
            disableCrit = true,
            disableExp = true,
        };
        configure?.Invoke(config);
        tables.stageConfig.GetDict()![TestId] = config;
        tables.stageWaveConfig.GetDict()![TestId] = new StageWaveConfig { id = TestId };
        tables.conditionConfig.GetDict()![TestId] = new GameStateConditionConfig { id = TestId, type = GameStateConditionType.Never };
        stage.Game.Save.gameOptionData.controlType = mode;
        stage.SkipHelpPages();
        stage.Enter(TestId);
        return stage;
    }

    public static Vector2 PointOf(HexCoords cell) => Camera.Main!.WorldToScreenPoint(TilemapManager.Instance.CellToWorld(cell)).AsVector2();

    /// <summary>The name of the highlight's sprite on a cell, such as "jump", or none.</summary>
    public static string? MarkAt(HexCoords cell) => TilemapManager.Instance.HighlightTilemap.GetTile(cell.ToOffsetCoords())?.sprite?.Name;

    /// <summary>Whether a click on the middle of the button would press it.</summary>
    public static bool CanPress(Button button) =>
        button.IsActiveAndEnabled && button.IsInteractable
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(button.RectTransform.ScreenCenter())
        && PointerDispatcher.Current.Cast(button.RectTransform.ScreenCenter())?.GetComponentInParent<Button>() == button;

    /// <summary>The button of an item that the player has.</summary>
    public static Button ButtonOf(string itemId) =>
        SceneObject.FindAll<ActiveItemListItem>().Single(entry => entry.dataItem?.activeItemConfig.id == itemId).button;

    public void SkipHelpPages()
    {
        foreach (var id in GameConfigManager.Instance.entityConfig.GetIds())
        {
            Game.Save.entityHelpPageData.helpPageShown[id] = true;
        }
    }

    /// <summary>Enters a stage, taps its objective away and waits for the first turn.</summary>
    public void Enter(string stageId)
    {
        Game.EnterStage(stageId);
        while (Turns.gameState.Value == GameState.NotStarted)
        {
            Host.RunUntil(() => Turns.gameState.Value != GameState.NotStarted || CanPress(MainPanel.tapToStartButton));
            Click(MainPanel.tapToStartButton);
            Host.Advance(SlideSeconds * 2);
        }

        WaitForInput();
    }

    public void WaitForInput() => Host.RunUntil(() => Turns.gameEnded || BoardTakesTouches);

    /// <summary>Puts a piece on the board and has the options found anew.</summary>
    public GameboardEntity Place(string entityId, HexCoords cell)
    {
        var entity = GameboardEntityManager.Instance.CreateNewEntity(entityId, cell)!;
        Control.BeginSelection();
        Host.Step();
        return entity;
    }

    /// <summary>Places a crab of 100 hit points that neither moves nor attacks.</summary>
    public GameboardEntity PlaceTarget(HexCoords cell)
    {
        var crab = GameConfigManager.Instance.enemyConfig["enemy_melee"]!;
        (crab.hp, crab.moveSpeed) = (TargetHp, 0);
        return Place(crab.id, cell);
    }

    public void Tap(params ReadOnlySpan<HexCoords> cells)
    {
        foreach (var cell in cells)
        {
            Host.Click(PointOf(cell));
        }
    }

    /// <summary>Presses on the first cell and moves to each of the others, touching no cell between, without lifting.</summary>
    public void PressAndMove(params ReadOnlySpan<HexCoords> cells)
    {
        Host.Press(PointOf(cells[0]));
        foreach (var cell in cells[1..])
        {
            Host.Move(PointOf(cell));
        }
    }

    public void Release() => Host.Release(PointerDispatcher.Current.Position);

    /// <summary>Draws and confirms a path as the present control mode wants it, and does not wait for the round.</summary>
    public void Confirm(params ReadOnlySpan<HexCoords> path)
    {
        if (Control is DragSelectTileTest)
        {
            PressAndMove([Player.position, .. path]);
            Release();
        }
        else
        {
            Tap([.. path, path[^1]]);
        }
    }

    /// <summary>Plays a whole round with this path.</summary>
    public void Play(params ReadOnlySpan<HexCoords> path)
    {
        Confirm(path);
        WaitForInput();
    }

    /// <summary>Waits until the button can be pressed, and clicks it.</summary>
    public void Click(Button button)
    {
        Host.RunUntil(() => CanPress(button));
        Host.Click(button);
    }

    /// <summary>Clicks the button if it can be pressed just now.</summary>
    public bool TryClick(Button? button)
    {
        if (!button.IsAlive() || !CanPress(button))
        {
            return false;
        }

        Host.Click(button.RectTransform.ScreenCenter());
        return true;
    }

    /// <summary>Gives the player one more of an item, and clicks it in the list.</summary>
    public void PickItem(string itemId)
    {
        GameboardActiveItemManager.Instance.CollectItem(itemId, 1);
        Host.Advance(SlideSeconds);
        Click(ButtonOf(itemId));
        Host.Step(2);
    }

    public void SwitchMode() => Click(SceneObject.FindAny<SwitchModeButton>()!.GetComponent<Button>()!);

    /// <summary>Whether the button that cancels the path can be pressed once it has had time to slide.</summary>
    public bool OffersCancel()
    {
        Host.Advance(SlideSeconds);
        return CanPress(MainPanel.cancelPathButton);
    }

    public void Dispose() => Game.Dispose();
}
