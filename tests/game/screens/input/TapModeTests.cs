/*
 * Covers building a path by taps: a tap on an offered cell extends it, a tap on the start takes it
 * back, and a second tap on its last cell confirms it. Tests read the result through MarkAt,
 * stage.Path and the control's damage previews, and call WaitForInput once a path is being played.
 * The marks seen here are step, jump, pivot, confirm and back, with null for a cell that is not
 * offered. The last test replaces the stage's control with a separately added click control.
 */
using static StagePlayer;

public class TapModeTests
{
    private static readonly HexCoords Home = HexCoords.Zero;
    private static readonly HexCoords FirstPivot = new(1, 0);
    private static readonly HexCoords FirstLanding = new(2, 0);
    /// <summary>
    /// A landing lies as far behind its pivot as the start lies before it. From (2, 0) over (2, 1)
    /// the player lands on (2, 2), so the second jump exists only after the first.
    /// </summary>
    private static readonly HexCoords SecondPivot = new(2, 1);
    private static readonly HexCoords SecondLanding = new(2, 2);
    private static readonly HexCoords Neighbour = new(0, 1);

    [Fact]
    public void A_chain_is_marked_as_it_grows_and_deals_the_damage_that_it_predicted()
    {
        using var stage = OnEmptyBoard();
        GameboardEntity[] crabs = [stage.PlaceTarget(FirstPivot), stage.PlaceTarget(SecondPivot)];
        Assert.Equal(("step", "jump", null), (MarkAt(Neighbour), MarkAt(FirstLanding), MarkAt(SecondLanding)));

        stage.Tap(FirstLanding);
        // The marks follow the order of the array. Neighbour is null because a plain step is no
        // longer offered once the path has begun with a jump.
        Assert.Equal(
            ["back", "pivot", "confirm", "jump", null], new[] { Home, FirstPivot, FirstLanding, SecondLanding, Neighbour }.Select(MarkAt));
        // The number is taken before the second jump, which raises the damage predicted for the
        // first piece.
        var alone = stage.Control.allDamagePreviews.Single().damage;

        stage.Tap(SecondLanding);
        // ConvertAll builds a separate list of entity and damage pairs, so the prediction can
        // still be compared after the path has been played.
        var predicted = stage.Control.allDamagePreviews.ConvertAll(hit => (hit.entity, hit.damage));
        Assert.True(predicted[0].damage > alone);
        Assert.Equal(2, PlayerStatManager.Instance.playerStat.combo.GetDisplayValue());

        List<PlayerActionData> confirmed = [];
        // The subscription must precede the confirming tap, and AddRange copies the steps at the
        // moment they are announced.
        stage.Control.OnConfirmPath.Subscribe(confirmed.AddRange);
        stage.Tap(SecondLanding);
        stage.WaitForInput();

        Assert.Equal([(Home, false), (FirstLanding, true)], confirmed.Select(step => (step.from, step.isLastHit)));
        Assert.Equal(predicted, crabs.Select(crab => (crab, crab.attackable!.maxhp.Value - crab.attackable.hp.Value)));
        Assert.Equal((SecondLanding, SecondLanding), (stage.Player.position, stage.Control.StartPoint));
    }

    [Fact]
    public void After_a_move_only_its_undo_and_its_confirmation_are_offered()
    {
        using var stage = OnEmptyBoard();
        var crab = stage.PlaceTarget(FirstPivot);

        // Only the first tap counts: after a step to Neighbour, neither the jump nor another step
        // is accepted, so the path keeps one cell.
        stage.Tap(Neighbour, FirstLanding, new HexCoords(-1, 0));
        Assert.Equal([Neighbour], stage.Path);
        Assert.Same(crab, stage.Control.allDamagePreviews.Single().entity);

        // Tapping the start undoes the step, which clears the previews and offers the jump again.
        stage.Tap(Home);
        Assert.Empty(stage.Control.allDamagePreviews);
        Assert.Equal("jump", MarkAt(FirstLanding));

        stage.Play(Neighbour);
        Assert.Equal(Neighbour, stage.Player.position);
    }

    [Fact]
    public void The_cancel_button_restarts_a_path_unless_it_has_been_taken_away()
    {
        using var stage = OnEmptyBoard();
        Assert.False(stage.OffersCancel());

        stage.Control.EnableCancelButton(false);
        stage.Tap(Neighbour);
        Assert.False(stage.OffersCancel());

        // Giving the button back must show it at once for the path that already exists, without
        // another tap.
        stage.Control.EnableCancelButton(true);
        Assert.True(stage.OffersCancel());
        stage.Click(stage.MainPanel.cancelPathButton);
        Assert.Empty(stage.Path);
        Assert.Equal("step", MarkAt(Neighbour));
    }

    [Fact]
    public void A_filter_refuses_other_cells_and_a_path_that_ends_on_one()
    {
        using var stage = OnEmptyBoard();
        stage.PlaceTarget(FirstPivot);

        stage.Control.nodePredicate = cell => cell == FirstLanding;
        stage.Tap(Neighbour, FirstLanding);
        // The filter is swapped after the path was built. The next tap would normally confirm, but
        // the path's end no longer passes, so nothing is played and the path stays.
        stage.Control.nodePredicate = cell => cell == Neighbour;
        stage.Tap(FirstLanding);

        Assert.Equal([FirstLanding], stage.Path);
        Assert.False(stage.Turns.isActing);
    }

    [Fact]
    public void Pressing_a_piece_selects_it_and_pressing_an_empty_cell_does_not()
    {
        using var stage = OnEmptyBoard();
        var crab = stage.PlaceTarget(SecondLanding);
        // The list accepts null, so a press on an empty cell that wrongly announced "nothing"
        // would appear as an extra entry.
        List<GameboardEntity?> selected = [];
        ((DragOrTapSelectTileTest)stage.Control).OnSelectEntity.Subscribe(selected.Add);

        stage.Tap(FirstLanding, SecondLanding, new HexCoords(0, 5));

        Assert.Equal([crab], selected);
    }

    [Fact]
    public void A_submitted_path_is_played_and_its_list_emptied()
    {
        using var stage = OnEmptyBoard();
        stage.PlaceTarget(FirstPivot);
        List<PlayerActionData> path = [new(FirstLanding, FirstPivot, Home, isMove: false)];

        stage.Control.SubmitPath(path);
        stage.WaitForInput();

        // SubmitPath empties the list it is given, so a caller that still needs the steps must
        // copy them first.
        Assert.Empty(path);
        Assert.Equal(FirstLanding, stage.Player.position);
    }

    [Fact]
    public void Switching_mode_is_saved_and_keeps_the_path_out_of_sight_until_the_mode_returns()
    {
        using var stage = OnEmptyBoard();
        var bar = stage.PlaceTarget(FirstPivot).GetPerformer()!.healthBar!;
        stage.Host.Advance(0.5f);
        stage.Tap(FirstLanding);
        var predicted = bar._previewDamageImage.FillAmount;

        // The first switch hides the mark and the damage preview, while the second brings both
        // back from the path that was kept.
        stage.SwitchMode();
        Assert.IsType<DragSelectTileTest>(stage.Control);
        Assert.Equal(GameOptionControlType.DragNoConfirm, stage.Game.Save.gameOptionData.controlType);
        Assert.Equal((null, 0f), (MarkAt(FirstLanding), bar._previewDamageImage.FillAmount));

        stage.SwitchMode();
        Assert.Equal(("confirm", predicted), (MarkAt(FirstLanding), bar._previewDamageImage.FillAmount));
        // Without this check a prediction of zero would make the hidden and the restored bar look
        // the same.
        Assert.True(predicted > 0);
    }

    [Fact]
    public void The_click_control_confirms_on_a_double_click_and_gives_up_on_a_stray_click()
    {
        using var stage = OnEmptyBoard();
        stage.PlaceTarget(FirstPivot);
        // The stage's own control is switched off first, so that the taps below are answered by
        // the added component alone.
        TileControlManager.Instance.SetActiveTileControl(null);
        var control = TileControlManager.Instance.SceneObject.AddComponent<TapSelectTileTest>();

        // Home starts the path and FirstLanding extends it. SecondLanding has no piece to jump
        // over, so this stray click clears the start, and the next attempt must begin at Home
        // again.
        stage.Tap(Home, FirstLanding, SecondLanding);
        Assert.False(control.StartPoint.valid);

        stage.Tap(Home, FirstLanding, FirstLanding);
        Assert.Equal(FirstLanding, stage.Player.position);
    }
}
