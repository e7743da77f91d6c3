/*
 * Plays the control mode in which a drag from the player draws a path and the release confirms it.
 * InDragMode puts a target next to Home, so a drag across Pivot can land on Landing. Path lists
 * the landings alone, without the start or the cells jumped over, and MarkAt tells what is drawn
 * on a cell.
 */
using static StagePlayer;

public class DragModeTests
{
    private static readonly HexCoords Home = HexCoords.Zero;
    private static readonly HexCoords Pivot = new(1, 0);
    private static readonly HexCoords Landing = new(2, 0);
    private static readonly HexCoords Neighbour = new(0, 1);
    private static readonly HexCoords OffBoard = new(2, 3);

    [Fact]
    public void A_drag_draws_the_path_takes_steps_back_and_confirms_on_release()
    {
        using var stage = InDragMode();
        stage.PlaceTarget(new HexCoords(2, 1));

        // Going back to Home takes the step to Neighbour away. The drag then jumps over (1, 0) to
        // (2, 0) and over (2, 1) to (2, 2), which leaves two landings.
        stage.PressAndMove(Home, Neighbour, Home, Pivot, Landing, new HexCoords(2, 2));
        Assert.Equal([Landing, new HexCoords(2, 2)], stage.Path);
        stage.Release();
        stage.WaitForInput();

        Assert.Equal(new HexCoords(2, 2), stage.Player.position);
    }

    [Fact]
    public void A_drag_that_starts_off_the_player_plays_nothing()
    {
        using var stage = InDragMode();

        stage.PressAndMove(new HexCoords(0, 2), Neighbour);
        stage.Release();

        Assert.False(stage.Turns.isActing);
        Assert.Null(MarkAt(Neighbour));
    }

    [Fact]
    public void A_drop_off_the_board_cancels_the_path_and_later_paths_are_drawn_as_usual()
    {
        using var stage = InDragMode();
        var (between, farLanding) = (new HexCoords(-1, 0), new HexCoords(-4, 0));
        stage.PlaceTarget(new HexCoords(-2, 0));

        stage.PressAndMove(Home, farLanding, OffBoard);
        // The cell lies on the way to the far landing, so its mark shows the state of the whole
        // path while the finger is off the board.
        Assert.Equal("cancel", MarkAt(between));
        stage.Release();
        Assert.Equal((0, false), (stage.Path.Count, stage.Turns.isActing));

        // Draws the same path by tapping, to show that the cancel mark does not linger.
        stage.SwitchMode();
        stage.Tap(farLanding);
        Assert.Equal("path", MarkAt(between));
    }

    [Fact]
    public void A_drag_that_ends_on_a_button_cancels_the_path()
    {
        using var stage = InDragMode();

        stage.PressAndMove(Home, Landing);
        stage.Host.Release(stage.MainPanel.restartGameButton.RectTransform.ScreenCenter());

        // The pending flag must be cleared too, or the cancellation would carry over into the next
        // path.
        Assert.Equal((0, false, false), (stage.Path.Count, stage.Turns.isActing, TilemapManager.Instance.pendingToCancel));
    }

    [Fact]
    public void Under_a_filter_no_tap_drop_or_mode_switch_loses_the_selection()
    {
        using var stage = InDragMode();
        // Only Landing is allowed, so the tries below to deselect, drop, choose another cell or
        // switch modes must leave it selected.
        stage.Control.nodePredicate = cell => cell == Landing;

        stage.Tap(Home, Landing);
        stage.PressAndMove(Home, Landing, OffBoard);
        stage.Release();
        stage.Tap(Landing, Neighbour);
        stage.SwitchMode();
        Assert.Equal([Landing], stage.Path);

        stage.Play(Landing);
        Assert.Equal(Landing, stage.Player.position);
    }

    private static StagePlayer InDragMode()
    {
        var stage = OnEmptyBoard(GameOptionControlType.DragNoConfirm);
        stage.PlaceTarget(Pivot);
        return stage;
    }
}
