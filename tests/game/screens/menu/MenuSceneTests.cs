/// <summary>
/// Opens the menu with a prepared save and checks its world rows: their locks, stage buttons, enemy
/// icons, scrolling and entry into a stage. OpenMenu fills the save before it loads the scene,
/// Toggle then opens or closes a row, and StageMarks turns the visible buttons into a short string.
/// Rows run from the last world at the top to the first at the bottom, so Rows[2] is World 1. The
/// last test loads a small preview scene instead of the menu and looks at the board it builds.
/// </summary>
public class MenuSceneTests
{
    /// <summary>
    /// Time given to the scene and the row animations, so that heights and button states are read
    /// at rest.
    /// </summary>
    private const float SettleSeconds = 1;

    private static MenuSceneUI Menu => SceneObject.FindAny<MenuSceneUI>()!;

    private static List<MenuWorldListItem> Rows => Menu.worldItemList;

    /// <summary>
    /// This is the loaded config object itself. A test that replaces its waves must do so before
    /// the row is refreshed or the scene is loaded.
    /// </summary>
    private static StageWaveConfig FirstStageWaves => GameConfigManager.Instance.stageConfig["pond_1"]!.stageWaveConfig!;

    [Fact]
    public void A_new_player_sees_the_last_world_on_top_and_only_the_first_stage_open()
    {
        using var game = OpenMenu();

        Assert.Equal(["WORLD 3", "WORLD 2", "WORLD 1"], Rows.Select(row => row.labelText.Value));
        Assert.Equal([true, true, false], Rows.Select(row => row.isLocked));
        Assert.Contains("Lily Pond", Rows[1].lockHintsText.Value);
        // OfType leaves out null sprites, so a count of three proves both that each row has a
        // background and that no two are alike.
        Assert.Equal(3, Rows.Select(row => row.worldBackground.Sprite).OfType<Sprite>().Distinct().Count());
        Assert.Equal("Empty.) Empty", game.Reported("Enter Menu Scene")["from"]);
        Assert.True(AudioManager.Instance.isPlayingMusic);

        Toggle(game, Rows[2]);
        Assert.Equal("o-------", StageMarks(Rows[2]));
    }

    [Fact]
    public void A_stage_opens_by_being_left_is_ticked_once_won_and_is_entered_by_a_click()
    {
        // The entries with zero wins stand for stages that were played but not won. They open
        // without a tick, so World 1 reads "vo------", and grove_1 is the last stage played.
        using var game = OpenMenu(("pond_1", 2), ("pond_2", 0), ("grove_1", 0));
        Assert.Equal([true, false, false], Rows.Select(row => row.isLocked));
        // The expected row is World 1 although World 2 is unlocked too, so do not take the
        // method's name to mean the topmost unlocked row.
        Assert.Same(Rows[2], Menu.GetHighestUnlockedWorldItem());
        Toggle(game, Rows[2]);
        Assert.Equal("vo------", StageMarks(Rows[2]));

        // The third button is locked. Time must pass before the scene is checked, or a wrongly
        // started load could go unnoticed.
        game.Host.Click(StageButtons(Rows[2])[2].button);
        game.Host.Advance(SettleSeconds);
        Assert.Equal(StageManager.MenuSceneName, Scenes.Active.Name);

        game.Host.Click(StageButtons(Rows[2])[1].button);
        // The numbers fit a count that runs on across worlds: World 1 has eight stages, so grove_1
        // is the ninth and pond_2 the second.
        Assert.Equal("0009.) grove_1 to 0002.) pond_2", game.Reported("Enter stage by menu")["from_to"]);
        game.WaitForScene(StageManager.StageSceneName);
        Assert.Equal("pond_2", StageManager.Instance.currentStage!.id);
    }

    [Fact]
    public void A_row_grows_by_its_buttons_and_keeps_them_for_the_next_time()
    {
        using var game = OpenMenu();
        var row = Rows[2];
        Toggle(game, row);
        var buttons = StageButtons(row);
        // A closed row is 320 high, and an open one adds the height of its button container.
        Assert.Equal(320 + row.stageButtonContainer.Rect.Height, row.itemTransform.Rect.Height);

        Toggle(game, row);
        Assert.Equal((320, 0), (row.itemTransform.Rect.Height, StageButtons(row).Length));
        Toggle(game, row);
        // Closing left no buttons to be found, yet the same instances must come back, so reopening
        // shows the old buttons and does not build new ones.
        Assert.Equal(buttons, StageButtons(row));

        row.Condense();
        game.Host.Advance(SettleSeconds);
        // Both calls come without any time between them. The later one must win over the opening
        // animation, so the row has to end at its closed height.
        row.ExpandStageButtons(true);
        row.ExpandStageButtons(false);
        game.Host.Advance(SettleSeconds);
        Assert.Equal(320, row.itemTransform.Rect.Height);
    }

    [Theory]
    [InlineData("en", 360, 640)]
    [InlineData("es", 360, 640)]
    [InlineData("es", 540, 1170)]
    public void The_list_scrolls_each_opened_row_into_view_and_all_of_it_can_be_read(string language, int width, int height)
    {
        using var game = OpenMenu(("grove_1", 1));
        LocalizationManager.Instance.SetLanguage(language);
        Screen.Resize(width, height);
        // Language and size change after the scene has loaded, so the list is filled again before
        // anything is measured.
        Menu.SetData();
        game.Host.Advance(SettleSeconds);
        var corners = new Vector3[4];

        // The top row is skipped because World 3 is still locked; the win in grove_1 has opened
        // World 2.
        foreach (var row in Rows[1..])
        {
            Toggle(game, row);
            row.itemTransform.GetWorldCorners(corners);
            Assert.All(corners, corner => Assert.InRange(corner.Y, 0, height));
        }

        TextFit.AssertReadable(Menu);
    }

    [Fact]
    public void A_row_shows_each_kind_of_enemy_once_the_newest_first()
    {
        using var game = OpenMenu();
        // Mayfly comes in both waves but gets one icon, placed by its first appearance. Reading
        // the kinds backwards gives catfish, enemy_melee, mayfly.
        FirstStageWaves.waves = [Wave("mayfly", "enemy_melee"), Wave("mayfly", "catfish")];
        var row = Rows[2];
        // Cutting the world down to one stage keeps enemies of its other stages out of the icons.
        row.worldConfig.stages_id = ["pond_1"];

        row.Refresh();
        game.Host.Step();

        var icons = row.enemyTypeContainer.GetComponentsInChildren<Image>();
        Assert.Equal(["catfishicon", "enemy_meleeicon", "mayflyicon"], icons.Select(icon => icon.SceneObject.Name));
        Assert.Same(GameAssetSetManager.Instance.GetEntityGameAsset("catfish")!.icon, icons[0].Sprite);
    }

    [Fact]
    public void A_preview_gathers_one_enemy_of_each_kind_round_the_placeholder_and_starts_no_battle()
    {
        using var game = HeadlessGame.Boot(host => host.AddAsset("Preview.scene", """
            { "children": [{ "template": "stage/model",
              "overrides": { "StageSpawnManager": null, "StageSetup": { "StagePreviewSetup": { "stageId": "pond_1" } } } }] }
            """));
        FirstStageWaves.waves = [Wave("mayfly", "archerfish"), Wave("mayfly", "enemy1")];

        SceneLoadingManager.Instance.LoadScene("Preview");
        game.WaitForScene("Preview");

        var entities = GameboardEntityManager.Instance;
        // Four enemies in two waves become three on the board: the repeated mayfly is dropped, and
        // the first kind takes the centre.
        Assert.Equal(
            [("mayfly", true), ("archerfish", false), ("enemy1", false)],
            entities.enemies.Select(enemy => (enemy.entityConfigId, enemy.position == HexCoords.Zero)));
        var nearby = GameboardManager.Instance.gameboard.GetNeighbourEntities(HexCoords.Zero, 1);
        Assert.All(entities.enemies.Skip(1), enemy => Assert.Contains(enemy, nearby));
        Assert.NotNull(entities.playerEntity);
        Assert.Equal(GameState.NotStarted, GameTurnManager.Instance.gameState.Value);
        // The null-conditional access lets a save without any stage in progress pass as well; what
        // must not appear is the preview's own id.
        Assert.NotEqual("map_preview_1", game.Save.stageProgressCollection.currentInProgressStageArgs?.stageId);
    }

    /// <summary>Goes to the menu after the given stages have been played, the last of them just now.</summary>
    private static HeadlessGame OpenMenu(params (string StageId, int Wins)[] played)
    {
        var game = HeadlessGame.Boot();
        foreach (var (stageId, wins) in played)
        {
            // An entry is written even for zero wins, and previousStageId is overwritten on each
            // pass, so the last argument counts as the stage just left.
            game.Save.stageResultDataCollection.winCount[stageId] = wins;
            game.Save.stageProgressCollection.previousStageId = stageId;
        }

        SceneLoadingManager.Instance.LoadScene(StageManager.MenuSceneName);
        game.WaitForScene(StageManager.MenuSceneName);
        game.Host.Advance(SettleSeconds);
        return game;
    }

    private static void Toggle(HeadlessGame game, MenuWorldListItem row)
    {
        game.Host.Click(row.itemButton);
        game.Host.Advance(SettleSeconds);
    }

    private static WorldStageButton[] StageButtons(MenuWorldListItem row) => row.GetComponentsInChildren<WorldStageButton>();

    /// <summary>A letter for each stage: v won, o open, - locked.</summary>
    private static string StageMarks(MenuWorldListItem row) =>
        string.Concat(StageButtons(row).Select(stage => stage.completeTick.ActiveSelf ? 'v' : stage.lockDim.ActiveSelf ? '-' : 'o'));

    private static StageWave Wave(params string[] enemyIds) => new() { enemies = [.. enemyIds.Select(id => TestBattle.Enemies(id, 1))] };
}
