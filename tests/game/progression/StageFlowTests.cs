/*
 * Follows the player from stage to stage: entering, paying stamina, saving progress, leaving with
 * a result, and entries that are refused or fail. A successful entry goes with a scene switch, so
 * tests call FinishSwitch before they look at the active scene, the save or the analytics.
 * WithStages has to come first, since it creates the host behind the static properties, along with
 * the stage table and the scene assets. The entry event, the save and the analytics event belong
 * to a completed entry, and the tests of blocked entries check that they are absent.
 */
using Pemberlux.Halvex;
using static Wallet;

public class StageFlowTests
{
    private static StageManager Stages => StageManager.Instance;

    private static GameSave Save => GameSaveManager.Instance.gameSave;

    private static AnalyticsRecorder Analytics => (AnalyticsRecorder)PlatformServices.EventAnalytics;

    private static string SaveFile => Path.Combine(Application.PersistentDataPath, "TestSave.sav");

    [Fact]
    public void A_double_click_enters_once_pays_once_and_saves_when_the_scene_has_loaded()
    {
        using var host = WithStages();
        var entered = new List<(string?, string)>();
        // Records the active scene along with the id, which shows that the event comes after the
        // switch.
        Stages.OnStageEntered.Subscribe(args => entered.Add((args.stageId, Scenes.Active.Name)));

        Stages.EnterPreviousSavedStage();
        Assert.False(host.Run(Stages.EnterStage(new StageArgs { stageId = "grove" }, checkCondition: false)));
        FinishSwitch(host);

        Assert.Equal([("pond", "StageScene")], entered);
        // Stamina starts at 0 and pond costs 2, so a second payment would show as a number below
        // -2.
        Assert.Equal(("pond", -2), (Stages.currentStage!.id, Balance("STAMINA")));
        Assert.Contains("\"previousStageId\":\"pond\"", FileIO.LoadFileData(SaveFile));
        Assert.Equal("0001.) pond", Assert.Single(Analytics.Events, sent => sent.Name == "Enter stage").Parameters["stage_id"]);
    }

    /// <summary>
    /// Tried in order: the stage in progress, the previous stage, then pond. A null id and an id
    /// missing from the table are both passed over.
    /// </summary>
    [Theory]
    [InlineData("grove", "pond", "grove")]
    [InlineData(null, "grove", "grove")]
    [InlineData("gone", "grove", "grove")]
    [InlineData("gone", "gone", "pond")]
    public void The_title_resumes_the_first_saved_stage_that_still_exists(string? inProgress, string previous, string resumed)
    {
        using var host = WithStages(new() { currentInProgressStageArgs = new() { stageId = inProgress }, previousStageId = previous });

        Stages.EnterPreviousSavedStage();
        FinishSwitch(host);

        Assert.Equal(resumed, Stages.currentStage!.id);
    }

    /// <summary>
    /// Entering costs 2 for pond and 3 for grove. Row one: 5 - 2 = 3 pays for grove exactly and
    /// leaves 0. Row two: 4 - 2 = 2 is too little, so the menu follows. Row three has no stage
    /// after grove. In row four the replay goes ahead without enough stamina: 2 - 2 - 2 = -2.
    /// </summary>
    [Theory]
    [InlineData("pond", 5, true, "grove", 0)]
    [InlineData("pond", 4, true, null, 2)]
    [InlineData("grove", 9, true, null, 6)]
    [InlineData("pond", 2, false, "pond", -2)]
    public void A_loss_replays_and_a_win_moves_on_or_else_to_the_menu(string stage, int stamina, bool victory, string? next, int left)
    {
        using var host = WithStages();
        Give("STAMINA", stamina);
        Enter(host, stage);

        Stages.ExitStage(victory, callEnterStage: true);
        FinishSwitch(host);

        Assert.Equal(next == null ? "MenuScene" : "StageScene", Scenes.Active.Name);
        Assert.Equal((next, left), (Save.stageProgressCollection.currentInProgressStageArgs?.stageId, Balance("STAMINA")));
        var results = Save.stageResultDataCollection;
        Assert.Equal(victory ? (1, 0) : (0, 1), (results.winCount[stage], results.loseCount[stage]));
    }

    [Theory]
    [InlineData(true, "Victory", "previous_win_count")]
    [InlineData(false, "Game Over", "previous_lose_count")]
    public void Leaving_reports_the_battle_and_marks_only_the_first_result_of_its_kind(bool victory, string outcome, string countKey)
    {
        using var host = WithStages();
        string[] always = ["Exit stage", "Exit stage (continue)", outcome, $"{outcome} (continue)"];

        Assert.Equal([.. always, $"First {outcome}", $"First {outcome} (continue)"], PlayAndLeave().Select(sent => sent.Name));
        var second = PlayAndLeave();

        Assert.Equal(always, second.Select(sent => sent.Name));
        Assert.Equal("0001.) pond : 4", second[0].Parameters["averge_combo"]);
        Assert.Equal("0001.) pond : Potion : 2, SingleBomb : 1", second[0].Parameters["item_use"]);
        Assert.Equal(($"0001.) pond : {victory}", "0001.) pond : 1"), (second[1].Parameters["victory"], second[1].Parameters[countKey]));

        List<AnalyticsEvent> PlayAndLeave()
        {
            Enter(host, "pond");
            // Placed after the entry, when the stage scene is active; its fixed figures reappear
            // in the reports asserted above.
            new SceneObject("Battle").AddComponent<FinishedBattle>();
            // Drops the events of entering, so the returned list starts with the exit.
            Analytics.Clear();
            Stages.ExitStage(victory, callEnterStage: false);
            host.Step();
            return [.. Analytics.Events];
        }
    }

    [Fact]
    public void An_entry_that_is_refused_or_unknown_changes_nothing()
    {
        using var host = WithStages();
        host.ExpectError("Stage id is null");
        host.ExpectError("Key not found : gone");

        Assert.False(host.Run(Stages.EnterStage(new StageArgs(), checkCondition: false)));
        Assert.False(host.Run(Stages.EnterStage(new StageArgs { stageId = "grove" }, checkCondition: true)));
        Assert.Throws<KeyNotFoundException>(() => Enter(host, "gone"));

        Assert.Equal((null, 0), (Save.stageProgressCollection.previousStageId, Balance("STAMINA")));
        // preview has order -1 and gets no successor, although zero follows it by number.
        Assert.Null(Stages.GetNextStage(GameConfigManager.Instance.stageConfig["preview"]));
    }

    [Fact]
    public void An_entry_asked_for_while_another_switch_runs_is_refused_and_does_not_complete_in_that_scene()
    {
        using var host = WithStages();
        Give("STAMINA", 2);
        var entered = RecordEntries();

        SceneLoadingManager.Instance.LoadScene(StageManager.MenuSceneName);
        // The menu switch is still running, so the entry returns false. When that switch ends,
        // neither a payment nor an entry may follow from the refused call.
        Assert.False(host.Run(Stages.EnterStage(new StageArgs { stageId = "pond" }, checkCondition: false)));
        FinishSwitch(host);

        Assert.Equal(("MenuScene", 2), (Scenes.Active.Name, Balance("STAMINA")));
        AssertEnteredOnlyLater(host, entered);
    }

    [Fact]
    public void An_entry_whose_switch_fails_ends_and_leaves_the_next_entry_free()
    {
        using var host = WithStages();
        host.ExpectError("broken scene");
        var entered = RecordEntries();
        // Kept in a variable because the same delegate is needed to unsubscribe it; left in place,
        // it would throw during the next entry too.
        EventHandler<SceneLoadingManager.SceneLoadingEventArgs> broken = (_, _) => throw new InvalidOperationException("broken scene");
        SceneLoadingManager.Instance.SceneLoaded += broken;

        Assert.False(host.Run(Stages.EnterStage(new StageArgs { stageId = "pond" }, checkCondition: false), limitSeconds: 5));
        SceneLoadingManager.Instance.SceneLoaded -= broken;

        AssertEnteredOnlyLater(host, entered);
    }

    private static List<string?> RecordEntries()
    {
        var entered = new List<string?>();
        Stages.OnStageEntered.Subscribe(args => entered.Add(args.stageId));
        return entered;
    }

    /// <summary>Nothing was entered, saved or reported so far, and the next entry goes through.</summary>
    private static void AssertEnteredOnlyLater(HeadlessHost host, List<string?> entered)
    {
        Assert.Empty(entered);
        Assert.False(File.Exists(SaveFile));
        Assert.DoesNotContain(Analytics.Events, sent => sent.Name == "Enter stage");

        // Enter skips the affordability check, so grove's price of 3 does not matter here.
        Enter(host, "grove");

        Assert.Equal(["grove"], entered);
        Assert.Equal("StageScene", Scenes.Active.Name);
    }

    private static void Enter(HeadlessHost host, string stageId)
    {
        Assert.True(host.Run(Stages.EnterStage(new StageArgs { stageId = stageId }, checkCondition: false)));
        FinishSwitch(host);
    }

    private static void FinishSwitch(HeadlessHost host)
    {
        // Waits for the load, then runs one frame more before callers look at the results.
        host.RunUntil(() => SceneLoadingManager.sceneLoaded);
        host.Step();
    }

    private static HeadlessHost WithStages(StageProgressDataCollection? progress = null)
    {
        var host = new HeadlessHost();
        // grove is listed before pond, so the sequence has to come from order, not from the
        // position in the table.
        host.AddTable<StageConfig>("""
            {
              "preview": { "order": -1 },
              "zero": { "order": 0 },
              "grove": { "order": 2, "costCurrency": "STAMINA", "cost": 3 },
              "pond": { "order": 1, "costCurrency": "STAMINA", "cost": 2 }
            }
            """);
        foreach (var scene in new[] { "StageScene", "MenuScene", "Scenes/LoadingScene" })
            host.AddAsset(scene + ".scene", "{}");

        Save.stageProgressCollection = progress ?? new();
        HalvexDispatcher.Initialize();
        // The tests switch scenes, and the manager's object has to outlive the scene it was
        // created in.
        Stages.SceneObject.KeepAcrossScenes();
        return host;
    }

    private sealed class FinishedBattle : Component, IBattleFigures
    {
        public BattleFigures GetBattleFigures() =>
            new() { AverageCombo = 4, ActiveItemUses = new Dictionary<string, int> { ["Potion"] = 2, ["SingleBomb"] = 1 } };
    }
}
