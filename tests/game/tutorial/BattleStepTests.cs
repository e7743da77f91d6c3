/*
 * Runs hand-built tutorials on an empty battle board and checks how their steps hold, filter and
 * release the player's input. A test places targets, starts a run through the manager, moves the
 * host's clock and then taps, drags or clicks as a player would. The run goes on in the background
 * between those calls, so time must advance before a step's effect can be checked. The small
 * factories at the end build the steps, and the leaps they submit fit the cells where the tests
 * place targets.
 */
using Pemberlux.Tutorial;
using static Lessons;
using static Pemberlux.Tutorial.TileShowFingerStep;
using static TutorialFingerPanel;

/// <summary>The steps that act on the battle and its screens.</summary>
public class BattleStepTests
{
    private const string HoldLeftForLater = "turn hold left for later";

    private static readonly HexCoords Near = new(1, 0);
    private static readonly HexCoords Beyond = new(2, 0);

    /// <summary>
    /// Holds factories rather than steps, so that a test case builds its own fresh steps. The keys
    /// double as the theory data, and a new entry is thereby tested without further wiring.
    /// </summary>
    private static readonly Dictionary<string, Func<Step[]>> Restrictions = new()
    {
        ["cell filter"] = () => [Tile(TileSelectType.Path, new HexCoords(0, 1))],
        ["blocking layer"] = () => [new BlockUIControlStep()],
        ["raycasters"] = () => [new BlockUIControlStep { viewRaycasterMode = true, disableAllViewRaycaster = true }],
        ["dim layer"] = () => [new ShowFingerStep { blockRaycast = true, finishDelay = 60_000 }],
        ["full-screen button"] = () => [new ClickButtonStep { pointingType = PointingType.FullScreenButton, useFullscreenButton = true }],
        ["dialog"] = () => [new DialogStep { Key = "tutorial_tip" }],
        ["turn hold"] = () => [Jump(), Hold()],
        [HoldLeftForLater] = () => [Jump(), Hold(resolves: false)],
        ["combo hold"] = () => [ThreeJumps(), new PauseComboSkillStep { useFullscreenButton = true }],
    };

    public static TheoryData<string> RestrictionNames => [.. Restrictions.Keys];

    private static Button Anywhere => TutorialViewController.Require().FingerPanel.FullScreenButton;

    [Theory]
    [MemberData(nameof(RestrictionNames))]
    public void A_run_that_is_cut_short_lifts_what_its_steps_have_set(string restriction)
    {
        using var stage = StagePlayer.OnEmptyBoard();
        // The first three cells are the midpoints of the leaps in ThreeJumps: (1, 0), (2, 1) and
        // (1, 2). Moving one of them leaves a leap with nothing under it.
        Array.ForEach([Near, new(2, 1), new(1, 2), new(-1, 2)], cell => stage.PlaceTarget(cell));
        var cancel = new Subject<bool>();
        // The endless step keeps the run alive after restrictions that finish by themselves, so
        // that the cancel step is what ends it.
        var tutorial = Of("lesson", [.. Restrictions[restriction](), ScriptedStep.Endless("rest")]);
        tutorial.cancelStep = ScriptedStep.Until("cancel", cancel);
        Manager.RunTutorial(tutorial).Forget();
        // With resolves set to false, a press ends the step but leaves the turn held. The click
        // brings the run to that state before it is cut short.
        if (restriction == HoldLeftForLater)
            stage.Click(Anywhere);
        // Ten seconds let the jumps play out, yet stay well below the 60,000 ms finish delay of
        // the dim layer, which is therefore still up.
        stage.Host.Advance(10);
        // Proves that the restriction is in force, since otherwise lifting it would prove nothing.
        // The cell filter shows in the node predicate, the others in a board that takes no
        // touches.
        Assert.False(stage.BoardTakesTouches && stage.Control.nodePredicate is null);

        cancel.OnNext(true);
        stage.WaitForInput();

        // Read only after the wait, because some restrictions have moved the player: from (0, 0)
        // the destination is (0, -1), but after the single jump to (2, 0) it is (2, -1).
        var destination = stage.Player.position + new HexCoords(0, -1);
        stage.Tap(destination);
        // The first tap only picks the path, which can still be cancelled; the second tap on the
        // same cell confirms it.
        Assert.True(stage.OffersCancel());
        stage.Tap(destination);
        stage.WaitForInput();
        Assert.Equal(destination, stage.Player.position);
    }

    [Fact]
    public void A_pause_step_finds_its_cell_while_it_holds_the_turn_and_a_press_lets_the_battle_go_on()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        stage.PlaceTarget(Near);
        var hold = Hold();
        // The flags are added to the full-screen button that Hold already asks for, so the step
        // must find a cell to point at and still end by a press anywhere.
        hold.pointingType |= PointingType.Finger | PointingType.Msg;
        (hold.tileSelectType, hold.isFingerTargetToNode, hold.waitForTarget) = (TileSelectType.None, true, true);
        Manager.RunTutorial(Of("lesson", Jump(), hold)).Forget();

        stage.Host.Advance(6);
        // The player has landed, but the state is still the player's turn: the hold has stopped
        // the battle between the two.
        Assert.Equal((Beyond, GameState.PlayerTurn), (stage.Player.position, stage.Turns.gameState.Value));
        stage.Click(Anywhere);
        stage.WaitForInput();

        Assert.Contains("lesson", stage.Game.Save.tutorialData.finished);
    }

    [Fact]
    public void A_tap_or_a_drop_off_the_board_keeps_the_dragged_path_of_a_lesson()
    {
        using var stage = StagePlayer.OnEmptyBoard(GameOptionControlType.DragNoConfirm);
        // The first step waits for a path to Near and the second for its confirmation, so the path
        // must survive the stray input between them.
        var run = Manager.RunTutorial(Of("lesson", Tile(TileSelectType.Path, Near), Tile(TileSelectType.Confirm, Near)));

        stage.Tap(HexCoords.Zero, Near);
        // The drag passes over Near and is let go at screen point (1, 1), off the board. The path
        // must still be the single cell Near afterwards.
        stage.Host.Drag(StagePlayer.PointOf(HexCoords.Zero), StagePlayer.PointOf(Near), Vector2.One);
        Assert.Equal([Near], stage.Path);
        stage.Confirm(Near);

        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void Aiming_counts_an_item_used_on_the_same_cell_as_the_last_and_follows_both_cells_of_a_drag_item()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        stage.PlaceTarget(Beyond);
        // Both rounds aim the same item at the same cell. A step that reacted only to a changed
        // target would never finish the second round.
        for (var use = 0; use < 2; use++)
        {
            stage.PickItem("SingleBomb");
            UseItem([Tile(TileSelectType.ActiveItemTarget, Beyond)], Beyond);
        }

        stage.PickItem("TongueLash");
        // The order of the steps follows the drag: the first cell is reported as the multiple
        // target, the last one as the plain target.
        UseItem([Tile(TileSelectType.MultiupleActiveItemTarget, Beyond), Tile(TileSelectType.ActiveItemTarget, Near)], Beyond, Near);

        void UseItem(Step[] steps, params HexCoords[] cells)
        {
            var run = Manager.RunTutorial(Of("lesson", steps));
            // Two frames without a tap show that the step does not take the target left over from
            // the previous use as its answer.
            stage.Host.Step(2);
            Assert.False(run.IsCompleted);
            stage.Tap(cells);
            stage.Host.Run(run);
            stage.WaitForInput();
        }
    }

    [Fact]
    public void Dialogs_in_a_row_each_speak_and_tips_that_were_shown_are_left_out()
    {
        using var pupil = new Pupil(StagePlayer.OnEmptyBoard());
        var records = pupil.Stage.Game.Save.tutorialData;
        // Recorded before the run, so that the step with checkShown leaves "old" out of "old|new"
        // and shows only "new".
        records.ReportTipsShow("old");
        Manager.RunTutorial(Of(
            "lesson",
            new DialogStep { Key = "one", WaitShowFinish = true },
            new DialogStep { Key = "two|three" },
            new TipsPopupStep { Key = "old|new", checkShown = true })).Forget();
        List<string> read = [];

        // The callback reads the panels again and again while the lesson is followed, so one text
        // is gathered many times. Distinct reduces the list to the order of first appearance, and
        // empty texts and those with markup are dropped.
        pupil.FinishLesson(() =>
            read.AddRange(pupil.Overlay.ViewPanels.Where(panel => panel.IsShowing).Select(panel => panel.GetText(0).Value)));

        Assert.Equal(["one", "two", "three", "new"], read.Distinct().Where(text => text.Length > 0 && !text.Contains('<')));
        Assert.Equal(["old", "new"], records.tipsShown);
        Assert.True(pupil.Stage.BoardTakesTouches);
    }

    [Fact]
    public void A_click_step_waits_its_start_delay_twice_and_can_cancel_the_tutorial()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var pause = stage.MainPanel.restartGameButton;
        // The start delay of 300 ms counts twice, 600 ms in all: after 0.5 s the board still takes
        // touches, and after 0.7 s the step has closed it.
        var click = new ClickButtonStep
        {
            pointingType = PointingType.Finger | PointingType.Highlight,
            fingerTarget = { path = pause.Transform.GetFullPath() },
            startDelay = 300,
            cancelTutorial = true,
            WaitShowFinish = true,
        };
        var tutorial = Of("lesson", click, ScriptedStep.Instant("next"));
        tutorial.onCompletedSteps = [ScriptedStep.Instant("tidy")];
        var run = Manager.RunTutorial(tutorial);

        stage.Host.Advance(0.5f);
        Assert.True(stage.BoardTakesTouches);
        stage.Host.Advance(0.2f);
        Assert.False(stage.BoardTakesTouches);
        stage.Click(pause);

        Assert.True(run.IsCompleted);
        // The click cancels the tutorial, so "next" leaves no entry at all. The completion steps
        // run even so, while the lesson stays out of the finished list.
        Assert.Equal(["tidy", "~tidy"], ScriptedStep.Diary);
        Assert.DoesNotContain("lesson", stage.Game.Save.tutorialData.finished);
    }

    private static TileControlStep Tile(TileSelectType type, HexCoords cell) => new()
    {
        tileSelectType = type,
        node = new Vector2Int(cell.x, cell.y),
        isFingerTargetToNode = true,
        pointingType = PointingType.Finger | PointingType.Highlight,
    };

    /// <summary>
    /// The middle cell is half the sum of both ends, so from (0, 0) to (2, 0) it is (1, 0). The
    /// ends must lie two cells apart in a straight line; note that the destination comes first in
    /// the constructor.
    /// </summary>
    private static PlayerActionData Leap(HexCoords from, HexCoords to) => new(to, (from + to) / 2, from, isMove: false);

    private static SubmitPathStep Jump() => new() { path = [Leap(HexCoords.Zero, Beyond)] };

    private static SubmitPathStep ThreeJumps() =>
        new() { path = [Leap(HexCoords.Zero, Beyond), Leap(Beyond, new(2, 2)), Leap(new(2, 2), new(0, 2))] };

    /// <summary>
    /// With resolves set to false the press finishes the step without letting the turn go on, which
    /// leaves the hold for someone else to lift.
    /// </summary>
    private static PauseBetweenTurnStep Hold(bool resolves = true) =>
        new() { pointingType = PointingType.FullScreenButton, useFullscreenButton = true, isResolvePause = resolves };
}
