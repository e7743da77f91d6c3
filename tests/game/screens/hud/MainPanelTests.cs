/*
 * Checks the main panel of a battle by touching the board and the buttons: the info box, the boxes
 * that cover the board, the header and the item list. Each test opens an empty board, places the
 * pieces it needs and compares the texts and icons shown. Hold is the touch that inspects a piece
 * without confirming a move.
 */
using static StagePlayer;

public class MainPanelTests
{
    private static readonly HexCoords Near = new(1, 0);
    private static readonly HexCoords Far = new(-3, 1);

    [Fact]
    public void The_info_box_shows_the_piece_that_is_touched_and_the_player_again_at_the_next_touch_elsewhere()
    {
        using var stage = OnEmptyBoard();
        var box = stage.MainPanel.entityInfoBox;
        stage.Place("water_strider", Far);
        stage.Place("coin", new(0, 3));

        Hold(stage, Far);
        // The second touch on the same piece must keep it in the box and not return to the player.
        Hold(stage, Far);
        Assert.Equal(("Water Strider", "8/8", "2"), (box.nameText!.Value, box.hpBar.taxtValue.Value, box.movementValueText.Value));

        Hold(stage, new(0, 3));
        Assert.Equal(("Shrine Coin", 2, false), (box.nameText.Value, box.entityInfoTypeSwitch.CurrentIndex, box.iconImage.Enabled));

        // This cell is empty, so the box falls back to the player.
        Hold(stage, new(3, -3));
        Assert.Equal((stage.Player, 0, true), (box.currentEntity, box.entityInfoTypeSwitch.CurrentIndex, box.iconImage.Enabled));

        var health = stage.Player.attackable;
        // Only the shown values are written, which proves that the text follows them and not the
        // real health.
        health.hp.Shown().Value = 120;
        health.maxhp.Shown().Value = 130;
        Assert.Equal("120/130", box.hpBar.taxtValue.Value);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void An_open_box_covers_the_board_and_the_buttons_until_it_is_tapped_away(int button)
    {
        using var stage = OnEmptyBoard();
        var panel = stage.MainPanel;
        stage.Click(panel.panelButtons[button]);
        stage.Host.Advance(1);
        // Both must be false: neither the board nor the button may react while the box is open.
        Assert.False(stage.BoardTakesTouches || CanPress(panel.restartGameButton));

        stage.Click(panel.tapToStartButton);
        stage.WaitForInput();
        Assert.True(CanPress(panel.restartGameButton));

        stage.Confirm(Near);
        // A confirmed move is now being played, and the button must stay locked during it.
        Assert.False(CanPress(panel.restartGameButton));
    }

    [Fact]
    public void The_header_follows_the_goal_the_round_and_the_loot()
    {
        // The goal is added to the table inside the callback, so that its id can be found once the
        // stage uses it.
        using var stage = OnEmptyBoard(configure: config =>
        {
            var goal = new GameStateConditionConfig { id = "hold_out", type = GameStateConditionType.Round, target = 11 };
            GameConfigManager.Instance.conditionConfig.GetDict()![goal.id] = goal;
            config.winningConditionId = goal.id;
        });
        var panel = stage.MainPanel;
        stage.Place("lootbox", Near);
        // The jump over Near takes the lootbox and ends the first round, which gives 2 of 11 and a
        // count of 1.
        stage.Play(new HexCoords(2, 0));

        var goal = panel.headerObjectiveArea;
        Assert.Equal("Survive until round 11", goal.objectiveText!.Value);
        Assert.Equal(("2/11", 2f / 11), (goal.progressText!.Value, goal.progressBar!.img!.FillAmount));
        Assert.Equal(("Round 2/11", "x 1"), (LabelOf<WaveText>(), LabelOf<LootboxText>()));

        string LabelOf<T>() where T : Component => panel.GetComponentInChildren<T>()!.GetComponent<Text>()!.Value;
    }

    [Fact]
    public void An_item_is_framed_and_described_while_it_is_aimed_and_leaves_the_list_when_it_is_used_up()
    {
        using var stage = OnEmptyBoard();
        var group = ActiveItemsUIGroup.Instance;
        stage.PlaceTarget(Far);
        stage.PickItem("SingleBomb");
        // The entry is fetched while it is visible and kept, since it must be inspected again
        // after it has been hidden.
        var entry = SceneObject.FindAny<ActiveItemListItem>()!;
        Assert.Equal(("SingleBombItem", "x 1", true), (entry.SceneObject.Name, entry.itemText.Value, entry.selectIcon.Enabled));
        Assert.StartsWith("Tap an enemy", group.itemDescText.Value);

        stage.Tap(Far);
        stage.WaitForInput();
        // The assertion holds only if the entry and the description are both hidden.
        Assert.False(entry.SceneObject.ActiveSelf || group.itemDescArea.SceneObject.ActiveSelf);
        Assert.IsType<DragOrTapSelectTileTest>(stage.Control);
    }

    /// <summary>A piece is selected on the frame after it is pressed.</summary>
    private static void Hold(StagePlayer stage, HexCoords cell)
    {
        stage.PressAndMove(cell);
        stage.Host.Step(2);
        stage.Release();
    }
}
