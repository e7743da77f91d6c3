/*
 * Checks two input helpers on a live board: the prototype tile selector, from pressing to the
 * cleared highlight, and the test for whether a screen point lies over the user interface.
 */
using static StagePlayer;

public class InputToolTests
{
    [Fact]
    public void The_prototype_drops_an_enemy_where_it_is_pressed_and_paints_a_jump_over_it()
    {
        using var stage = OnEmptyBoard();
        // Takes the regular control away, so that only the prototype answers the touches.
        TileControlManager.Instance.SetActiveTileControl(null);
        var tool = TileControlManager.Instance.SceneObject.AddComponent<TestSelectTile>();
        (tool.grid, tool.highlightTilemap) = (TilemapManager.Instance.BaseGrid, TilemapManager.Instance.MarkerTilemap);
        (tool.highlightTile, tool.drawPathColor) = (new Tile(), Color.Black);
        var landing = new HexCoords(0, -2);

        // The tap drops an enemy beside the start, which the drag then jumps over to reach (0,
        // -2).
        stage.Tap(new HexCoords(0, -1));
        stage.PressAndMove(HexCoords.Zero, landing);
        Assert.Equal(Color.Black, tool.highlightTilemap.GetColor(landing.ToOffsetCoords()));

        stage.Release();
        Assert.Empty(tool.highlightTilemap.Cells);
        // The neighbours within range 1 include the cell itself, and they are compared as sets
        // because their order does not matter.
        Assert.Equal(
            HexCoords.direction.Append(HexCoords.Zero).Select(step => (landing + step).ToOffsetCoords()).ToHashSet(),
            [.. TestSelectTile.GetNeighbors(landing.ToOffsetCoords(), 1)]);
    }

    [Fact]
    public void A_button_counts_as_user_interface_and_the_board_does_not()
    {
        using var stage = OnEmptyBoard();

        Assert.True(RaycastUtilities.PointerIsOverUI(stage.MainPanel.restartGameButton.RectTransform.ScreenCenter()));
        Assert.False(RaycastUtilities.PointerIsOverUI(PointOf(HexCoords.Zero)));
    }
}
