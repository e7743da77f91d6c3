/*
 * Plays active items on a hex board through StagePlayer and checks the cell marks, the path and
 * the battle state that result. A test opens an empty board, places its pieces, picks an item and
 * taps cells; WaitForInput then lets the effect finish before results are read. The player stands
 * at HexCoords.Zero, so Pivot is next to it, Landing is the cell behind Pivot, and FarCell lies on
 * the other side. Aiming is looked up on each access, so it belongs to the stage that is running.
 */
using static StagePlayer;

public class ItemAimingTests
{
    private static readonly HexCoords Pivot = new(1, 0);
    private static readonly HexCoords Landing = new(2, 0);
    private static readonly HexCoords FarCell = new(-3, 0);

    private static ActiveItemInputControl Aiming => TileControlManager.Instance.GetControl<ActiveItemInputControl>()!;

    [Fact]
    public void An_item_is_used_only_on_a_marked_target_and_every_finished_use_is_announced()
    {
        using var stage = OnEmptyBoard();
        var crab = stage.PlaceTarget(FarCell);
        List<(HexCoords, bool)> uses = [];
        // Skip(1) drops the value delivered on subscribing. Recording isActing inside the callback
        // shows that the announcement comes after the action has ended.
        Aiming.selectedPosition.Skip(1).Subscribe(cell => uses.Add((cell, stage.Turns.isActing)));

        // The same cell is used twice, so a second announcement must arrive although the value has
        // not changed.
        for (var use = 0; use < 2; use++)
        {
            stage.PickItem("SingleBomb");
            // Pivot is empty here, so this tap must neither use the item nor end the aiming.
            stage.Tap(Pivot);
            Assert.Equal(("target", null), (MarkAt(FarCell), MarkAt(Pivot)));
            stage.Tap(FarCell);
            stage.WaitForInput();
        }

        Assert.Equal([(FarCell, false), (FarCell, false)], uses);
        Assert.True(crab.attackable!.hp.Value < crab.attackable.maxhp.Value);
        Assert.Equal(("step", null), (MarkAt(Pivot), MarkAt(FarCell)));
    }

    [Fact]
    public void A_two_cell_item_takes_a_piece_and_then_a_cell_and_breaks_the_path_over_that_piece()
    {
        using var stage = OnEmptyBoard();
        var crab = stage.PlaceTarget(Pivot);
        stage.Tap(Landing);

        stage.PickItem("TongueLash");
        // The first tap on FarCell is refused because the item wants a piece first; Pivot is then
        // taken, and FarCell becomes valid as the second cell.
        stage.Tap(FarCell, Pivot);
        Assert.Equal("area", MarkAt(FarCell));
        stage.Tap(FarCell);
        stage.WaitForInput();

        Assert.Equal(FarCell, crab.position);
        // The path jumped over the piece at Pivot. With that piece now at FarCell the jump has no
        // pivot, so the path is dropped.
        Assert.Empty(stage.Path);
    }

    [Fact]
    public void Picking_another_item_forgets_the_first_cell_and_the_mode_cannot_be_switched_meanwhile()
    {
        using var stage = OnEmptyBoard();
        stage.PlaceTarget(Pivot);
        stage.PickItem("TongueLash");
        stage.Tap(Pivot);

        stage.PickItem("SingleBomb");
        // FarCell is empty and the bomb needs a marked target, so aiming is still active when the
        // mode switch is tried.
        stage.Tap(FarCell);
        stage.SwitchMode();

        Assert.Empty(Aiming.selectedPositions);
        Assert.Equal((Aiming, false), (stage.Control, stage.Turns.isActing));
        Assert.Equal(GameOptionControlType.DragOrTapWithConfirm, stage.Game.Save.gameOptionData.controlType);
    }

    [Theory]
    [InlineData("Potion", true)]
    [InlineData("TempleGong", false)]
    public void An_item_without_a_target_keeps_the_path_only_if_it_still_fits(string item, bool isKept)
    {
        using var stage = OnEmptyBoard();
        stage.PlaceTarget(Pivot);
        stage.Tap(Landing);

        stage.PickItem(item);
        stage.WaitForInput();

        Assert.Equal(isKept ? [Landing] : [], stage.Path);
        Assert.Equal(isKept, MarkAt(Landing) == "confirm");
        Assert.Equal(HexCoords.Zero, stage.Control.StartPoint);
    }

    [Fact]
    public void An_item_with_a_range_reaches_only_the_empty_cells_round_the_player()
    {
        using var stage = OnEmptyBoard();
        stage.PlaceTarget(Pivot);
        var anyCell = ActiveItemConfig.ActiveItemTargetType.EmptyGrid | ActiveItemConfig.ActiveItemTargetType.EntityGrid;
        var item = GameConfigManager.Instance.activeItemConfig["PebblePouch"]!;
        // Without a range limit the search finds 61 cells. Range 1 leaves the six neighbours of
        // the player minus the occupied Pivot, 6 - 1 = 5, even though the mask includes
        // EntityGrid.
        Assert.Equal(61, Aiming.SearchPossibleGrids(item, anyCell).Count);

        item.GetParameters<ActiveItemRangeParameters>()!.range = 1;

        Assert.Equal(5, Aiming.SearchPossibleGrids(item, anyCell).Count);
    }

    [Fact]
    public void An_item_whose_effect_is_missing_marks_no_piece_and_is_used_up_to_no_effect()
    {
        using var stage = OnEmptyBoard();
        stage.Host.ExpectError("Key not found : gone EffectConfig");
        var pouch = GameConfigManager.Instance.activeItemConfig["PebblePouch"]!;
        pouch.GetParameters<ActiveItemExecuteEffectParameters>()!.effectId = "gone";
        // The Enemy flag makes the crab eligible by type, so its missing mark must come from the
        // effect that cannot be found.
        pouch.activeItemTargetType |= ActiveItemConfig.ActiveItemTargetType.Enemy;
        stage.PlaceTarget(Pivot);

        stage.PickItem("PebblePouch");
        Assert.Equal((null, "area"), (MarkAt(Pivot), MarkAt(FarCell)));
        stage.Tap(FarCell);
        stage.WaitForInput();

        Assert.Equal(0, GameboardActiveItemManager.Instance.activeItems[0].numOfItem);
        Assert.Null(stage.Player.gameboard.GetNodeEntity(FarCell));
        Assert.Equal(GameState.WaitingForPlayerAction, stage.Turns.gameState.Value);
    }

    [Fact]
    public void A_view_blinks_until_it_is_stopped_and_is_then_left_visible()
    {
        using var stage = OnEmptyBoard();
        var view = stage.PlaceTarget(Pivot).GetPerformer()!;

        stage.Host.Run(Aiming.FlashTargetPerformers([view]));
        stage.Host.RunUntil(() => view.SceneObject.ActiveSelf);
        stage.Host.RunUntil(() => !view.SceneObject.ActiveSelf);
        // Stopping happens while the view is hidden, so the final check proves that it is shown
        // again and not just caught in a visible phase.
        stage.Host.Run(Aiming.StopFlashing());
        stage.Host.Advance(0.5f);

        Assert.True(view.SceneObject.ActiveSelf);
    }
}
