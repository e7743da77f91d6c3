/// <summary>
/// Exercises the debug menu, first as a bare list of buttons and then inside a running game. The
/// in-game tests boot a headless game with the debug pages added, enter a stage, press entries by
/// label and let frames run so that the effects can be observed. Some entries need game data
/// changed first, which happens just before the press. The managers are reached through static
/// instances, and those that belong to a scene are replaced when the scene changes.
/// </summary>
public class DebugPageTests
{
    /// <summary>The entries that leave the stage or end it, which have tests of their own.</summary>
    private static readonly string[] leaving = ["Restart", "GG", "Victory"];

    [Fact]
    public void Submenu_entries_come_before_the_pages_own_in_the_order_of_registration()
    {
        using var host = new HeadlessHost();
        var manager = DebugButtonManager.Instance;
        manager.AddDebugButton(null, "a", "Stage");
        manager.AddDebugButton(null, "b", "Item");
        manager.AddDebugButton(null, "c", "Stage");
        // The first button of a submenu also brings in the link to it and a Back entry; the second
        // Stage button therefore adds no further pair.
        Assert.Equal(["Stage", "Back", "Item", "Back", "a", "b", "c"], manager.allGUIActions.Select(entry => entry.label.value));

        manager.ShownEntries.First().buttonAction!();

        Assert.Equal(["Back", "a", "c"], manager.ShownEntries.Select(entry => entry.label.value));
    }

    [Fact]
    public void No_page_is_placed_unless_the_host_asks()
    {
        using var game = HeadlessGame.Boot();
        game.EnterStage("pond_6");
        Assert.Null(SceneObject.FindAny<DebugTestButtonGroup>());
    }

    [Fact]
    public void Every_entry_that_stays_in_the_stage_can_be_pressed()
    {
        using var game = EnterStage();
        // FindAll returns a new list, so a press that changes the registered entries does not
        // disturb the loop below.
        var entries = DebugButtonManager.Instance.OriginalGUIActions
            .FindAll(entry => entry.submenu != "Stage" && !leaving.Contains(entry.label.value));

        // Pieces of the highest rarity have nothing to become.
        game.Host.ExpectError("Cannot combine equipments");
        Assert.Equal(13, DebugButtonManager.Instance.submenus.Count);

        foreach (var entry in entries)
        {
            Prepare(entry);
            entry.buttonAction?.Invoke();
            game.Host.Step(2);
        }

        game.Host.Advance(5);
        Assert.Equal(2, AbilityManager.Instance.GetAbilityCurrentLevel("slick_skin"));
        Assert.Contains(entries, entry => entry.label.value == "SpawnInc 6");
    }

    [Theory]
    [InlineData("Victory", "pond_7")]
    [InlineData("GG", "pond_6")]
    [InlineData("shrine_8", "shrine_8")]
    public void The_entries_that_leave_lead_to_a_stage_with_its_pages(string label, string stageId)
    {
        using var game = EnterStage();
        // The old manager is kept so that the wait can tell when its scene is gone. Waiting for
        // sceneLoaded alone could end at once, because the stage being left was loaded too.
        var before = DebugButtonManager.Instance;

        Press(label);
        game.Host.RunUntil(() => !before.IsAlive() && SceneLoadingManager.sceneLoaded);

        Assert.Equal(stageId, StageManager.Instance.currentStage!.id);
        Assert.Contains("Test", DebugButtonManager.Instance.submenus);
    }

    [Fact]
    public void The_managers_that_outlive_scenes_come_through_a_restart()
    {
        using var game = EnterStage();
        // Restarting goes through the opening scene again, where second copies of the lasting
        // managers report themselves. The test then requires that the first StageManager is the
        // one that survives.
        game.Host.ExpectError("Duplicate singleton");
        var stages = StageManager.Instance;

        Press("Restart");
        game.WaitForScene(AppInitialization.NextSceneName);
        game.EnterStage("pond_7");

        Assert.Same(stages, StageManager.Instance);
        Assert.Equal("pond_7", stages.currentStage!.id);
    }

    [Fact]
    public void The_debug_spawner_puts_ten_enemies_out_of_the_players_reach()
    {
        using var battle = TestBattle.OnEmptyBoard();
        var enemies = GameboardEntityManager.Instance.enemies;
        // Spawn returns an empty result although it places enemies, so they are found by comparing
        // the manager's list with this snapshot.
        var before = enemies.ToList();

        Assert.Empty(new DebugSpawner().Spawn(GameboardManager.Instance.gameboard, HexCoords.Zero, "", 0));

        Assert.Equal(10, enemies.Except(before).Count(enemy => HexCoords.Magnitude(enemy.position) > 1));
    }

    private static HeadlessGame EnterStage()
    {
        var game = HeadlessGame.Boot(_ => TesterTools.AddDebugPages());
        game.EnterStage("pond_6");
        game.Host.Advance(2);
        return game;
    }

    /// <summary>
    /// Single throws when a label is missing or occurs twice, so a label pressed here must be
    /// unique across the pages.
    /// </summary>
    private static void Press(string label) =>
        DebugButtonManager.Instance.OriginalGUIActions.Single(entry => entry.label.value == label).buttonAction!();

    /// <summary>Supplies what an entry would otherwise be refused for.</summary>
    private static void Prepare(DebugButtonManager.DebugEntryData entry)
    {
        // A label such as "x: Unlock" gives ("x", "Unlock"); without a separator both parts are
        // the whole label.
        var (id, command) = (entry.label.value.Split(": ")[0], entry.label.value.Split(": ")[^1]);
        switch (entry.submenu, command)
        {
            case ("Character", "Unlock"):
                CharacterManager.Instance.characterData.Remove(id);
                break;
            case ("Character", "Rank up"):
                CharacterManager.Instance.GetRankupCostList(id).ForEach(CurrencyManager.Instance.AddCurrency);
                break;
            case ("Equipment", _) when entry.buttonAction is not null:
                // Clearing first removes pieces left by earlier entries, so the inventory holds
                // just three copies of this id when the button is pressed.
                EquipmentManager.Instance.equipmentData.Clear();
                for (var i = 0; i < 3; i++)
                    EquipmentManager.Instance.AddNewEquipment(id, 1);
                break;
        }
    }
}
