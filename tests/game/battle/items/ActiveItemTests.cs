/*
 * Drives the active item manager inside a running battle and checks selection, aiming, use,
 * failure handling and usage reporting. Some tests call Items step by step to stop between
 * selecting and executing; others go through battle.Use for a whole use. The nested presenter
 * stands between the two sides: the game calls its overrides, and the tests read back what those
 * calls left behind. A battle is started before Items is touched, and Items is looked up again on
 * each access rather than held.
 */
using static Sparring;
using static TestBattle;

public class ActiveItemTests
{
    private static GameboardActiveItemManager Items => GameboardActiveItemManager.Instance;

    [Fact]
    public void Copies_share_a_button_and_selecting_an_item_again_puts_it_away_unused()
    {
        var display = new ItemPresenter();
        using var battle = Start(display);
        Items.CollectItem("SingleBomb", 2);
        // The two collected bombs and this one end up in one stack, hence a single button and a
        // count of 3. The count is still 3 after both clicks, because putting an item away spends
        // nothing.
        Items.CollectBombItem();

        var click = Assert.Single(display.Buttons);
        click();
        Assert.True(display.IsAiming);
        click();

        Assert.Equal((false, null, 3), (display.IsAiming, Items.SelectedActiveItem, Items.activeItems[0].numOfItem));
    }

    [Fact]
    public void Switching_items_forgets_the_cell_picked_for_the_first()
    {
        var display = new ItemPresenter();
        using var battle = Start(display);
        Items.CollectItem("TongueLash", 1);
        Items.CollectBombItem();
        Items.SelectItem(0);
        // Set after the first selection, so the first hint sees 0. If the second selection showed
        // its hints before clearing the picked cells, the second snapshot would be 1.
        display.PickedCells = 1;

        Items.SelectItem(1);

        Assert.Equal([0, 0], display.PickedCellsAtHints);
        Assert.True(display.IsAiming);
    }

    [Fact]
    public void An_item_that_kills_the_frog_ends_the_stage()
    {
        using var battle = Start();
        // Widening the bomb's effect to units everywhere lets a throw at (1, 0) hit the frog
        // itself, which has 1 health left.
        var pod = battle.Tables.effectConfig["lotus_pod"]!;
        (pod.targetType, pod.targetTag) = (EffectTargetingType.All, GameboardEntityTag.Unit);
        battle.Player.SetHp(1);

        battle.Use("SingleBomb", Cell(1, 0));

        Assert.Equal(GameState.GameOver, battle.Turns.displayGameState.Value);
    }

    [Fact]
    public void An_item_that_boxes_the_frog_in_has_the_board_shuffled()
    {
        using var battle = Start();
        battle.Board.MoveEntity(HexCoords.Zero, Cell(5, 0));
        // From (5, 0) the walls close the steps to (5, -1) and (4, 1) and the landings (5, -2),
        // (3, 2) and (3, 0). Only the step to (4, 0) is left, and the item's piece takes it.
        battle.Walls((3, 0), (5, -1), (5, -2), (4, 1), (3, 2));

        battle.Use("PebblePouch", Cell(4, 0));

        Assert.Contains("txt_msg_shuffle_board", battle.Display.Shown);
        Assert.True(battle.Player.jump!.HasAnyValidMoveOrJumpOption());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failure_in_the_rules_or_the_views_is_logged_and_the_player_gets_the_board_back(bool inTheViews)
    {
        var display = new ItemPresenter { Fails = inTheViews };
        using var battle = Start(display);
        // Exactly one source fails per case: this subscriber throws while the effect is being
        // activated, or the presenter throws while showing it. Both use the same message, so the
        // same assertions serve both.
        EffectManager.Instance.OnEffectActivated.Where(_ => !inTheViews).Subscribe(_ => throw new InvalidOperationException("dud"));
        battle.Host.ExpectError("dud");

        battle.Use("SingleBomb", Cell(1, 0));

        Assert.Contains(battle.Host.Log, entry => entry.Message.Contains("dud"));
        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
        Assert.Equal((false, false, null), (display.IsBlocked, display.IsAiming, Items.SelectedActiveItem));
    }

    [Fact]
    public void A_use_is_reported_under_the_stage_label()
    {
        using var battle = Start();
        StageManager.Instance.currentStage!.order = 7;
        var analytics = (AnalyticsRecorder)PlatformServices.EventAnalytics;

        battle.Use("Potion");
        battle.Host.Step(1, battle.FrameSeconds);

        var sent = Assert.Single(analytics.Events, sent => sent.Name == "Use active item");
        // The stage order is padded to four digits, so 7 becomes 0007, followed by the stage id
        // and the item id.
        Assert.Equal(new Dictionary<string, string> { ["item_id"] = "0007.) test_stage : Potion" }, sent.Parameters);
    }

    [Fact]
    public void Leaving_the_stage_during_a_use_ends_it_quietly()
    {
        using var battle = Start();
        Items.CollectBombItem();
        Items.SelectItem(0);
        // Kept as an unfinished task so that the scene can change in the middle of the use.
        // IsCanceled is true only for a cancelled task, so a fault or a normal finish would fail
        // the test.
        var use = Items.ExecuteItem(Cell(1, 0));

        Scenes.Load(StageManager.MenuSceneName);
        battle.RunUntil(() => use.IsCompleted);

        Assert.True(use.IsCanceled);
    }

    private sealed class ItemPresenter : InstantPresenter
    {
        public bool Fails { get; init; }
        public List<Action> Buttons { get; } = [];
        public int PickedCells { get; set; }
        /// <summary>
        /// Snapshots taken at the moment hints are shown, which makes the order of clearing and
        /// hinting visible.
        /// </summary>
        public List<int> PickedCellsAtHints { get; } = [];
        public bool IsAiming { get; private set; }
        public bool IsBlocked { get; private set; }

        /// <summary>
        /// Throws directly instead of returning a faulted task, so the caller meets the exception
        /// at the call itself.
        /// </summary>
        public override Task Perform(GameboardEntity entity, List<GameboardEntityActionResult> results) =>
            Fails ? throw new InvalidOperationException("dud") : base.Perform(entity, results);

        public override void AddButton(ActiveItem item, Action onClick) => Buttons.Add(onClick);
        public override void ClearSelectedPositions() => PickedCells = 0;
        public override void ShowTargetHints() => PickedCellsAtHints.Add(PickedCells);
        public override void SetAiming(bool isOn) => IsAiming = isOn;
        public override void BlockInput() => IsBlocked = true;
        public override void RestoreInput() => IsBlocked = false;
    }
}
