/// <summary>Checks of the board's geometry, and shortcuts through a battle.</summary>
public class Test : DebugTestButtonGroup
{
    private const string TestCharacterId = "test_char_1";
    private const int PivotSamples = 100;

    /// <summary>The offset coordinates of the cell that the checks start from.</summary>
    public Vector2Int refPosition;

    /// <summary>The offset coordinates of the cell that "Path" leads to.</summary>
    public Vector2Int refPosition2;

    /// <summary>
    /// Read when "Neighbours" is pressed, so it can be changed between presses.
    /// </summary>
    public int radius = 1;

    /// <summary>
    /// Set at the start of Init, before any of the buttons that use it exist.
    /// </summary>
    private Gameboard board = null!;

    public override string submenuTag => "Test";

    /// <summary>
    /// Converted on each access, so an edit of refPosition counts from the next press.
    /// </summary>
    private HexCoords From => HexCoords.FromOffsetCoords(refPosition);

    public override void Init()
    {
        board = GameboardManager.Instance.gameboard;
        // One jump object serves every press of its button. It is separate from the player's own
        // jump, which LogPivots uses.
        var jump = new GameboardEntityJump();
        AddDebugButton(() => board.PopulateNeighbours(From, radius), "Neighbours");
        AddDebugButton(() => DebugLogCoords(jump.GetValidJumpCoords(From)), "Valid Jump Position");
        AddDebugButton(LogPath, "Path");
        AddDebugButton(() => GameTurnManager.Instance.NextTurn().Forget(), "Turn");
        // A smaller orthographic size fits less of the world on the screen, which zooms in.
        AddDebugButton(() => Camera.Main!.OrthographicSize--, "Zoom+");
        AddDebugButton(() => Camera.Main!.OrthographicSize++, "Zoom-");
        AddDebugButton(() => Scenes.Load(AppInitialization.InitSceneName), "Restart");
        AddDebugButton(() => Time.Scale++, "Speed+");
        // Stops at 1, so the game can't be paused this way: 3 goes to 2, then 1, and stays there.
        AddDebugButton(() => Time.Scale = Math.Max(1, Time.Scale - 1), "Speed-");
        AddDebugButton(() => EndBattle(GameState.GameOver), "GG");
        AddDebugButton(() => EndBattle(GameState.Victory), "Victory");
        AddDebugButton(ExercisePolygon, "Polygon");
        AddDebugButton(LogPivots, "");
    }

    public void DebugLogCoords(IEnumerable<HexCoords> cells) => Log.Info(string.Concat(cells.Select(cell => $"{cell}\n")));

    /// <summary>
    /// Runs when the component is created, without a button press, and skips a character that is
    /// already unlocked.
    /// </summary>
    protected override void OnCreate()
    {
        if (!CharacterManager.Instance.IsUnlocked(TestCharacterId))
            CharacterManager.Instance.UnlockCharacter(TestCharacterId);
    }

    private static void EndBattle(GameState outcome)
    {
        // The handler takes no outcome as an argument, so the state has to be set before it is
        // called.
        GameTurnManager.Instance.SetGameState(outcome);
        GameTurnManager.Instance.HandleGameOverOrVictory().Forget();
    }

    private static void LogPivots()
    {
        // The pivot lies two steps from the origin in a straight line, with (0, 1, -1) between
        // them. That is the node the flag below skips or checks.
        var (jump, pivot) = (Player.jump!, new HexCoords(0, 2, -2));
        Log.Info(jump.ChecklIsValidPivot(HexCoords.Zero, pivot, skipNodeBetweenOriginAndPivot: true));
        Log.Info(jump.ChecklIsValidPivot(HexCoords.Zero, pivot, skipNodeBetweenOriginAndPivot: false));
        // Asks the same question over and over, so the log shows whether the answer varies.
        for (var i = 0; i < PivotSamples; i++)
            Log.Info(jump.GetValidPivot(HexCoords.Zero));
    }

    private void LogPath()
    {
        var path = new AStarSearch(board, From, HexCoords.FromOffsetCoords(refPosition2)).GetPath();
        Log.Info(string.Concat(path.Select(cell => $"{cell} ")));
    }

    /// <summary>Shows nothing: it is a place to watch the geometry from under a debugger.</summary>
    private void ExercisePolygon()
    {
        // Each selected step becomes one line. Without an active control the list is empty, and
        // the method ends below.
        List<HexLine> lines =
            [.. TileControlManager.Instance.active?.selectedPlayerAction.Select(step => new HexLine(step.from, step.to)) ?? []];
        // The pattern takes the last polygon and fails on an empty result, so the code below has
        // one to work with.
        if (lines.Count == 0 || board.GetPolygons(lines) is not [.., var polygon])
            return;

        _ = polygon.IsPointInside(new HexCoords(2, 1, -3));
        // Both lines end at the origin and run along the same axis, the shorter lying within the
        // longer, so this exercises the overlapping case.
        _ = new HexLine(new HexCoords(0, -1, 1), HexCoords.Zero).Intersect(new HexLine(new HexCoords(0, -2, 2), HexCoords.Zero), out _);
    }
}
