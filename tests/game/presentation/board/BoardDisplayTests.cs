/// <summary>
/// Tests how a stage draws its hexagonal board: ground and marker tiles, the background picture and
/// the camera. Each test opens a StagePlayer on an empty board, sometimes with its configuration
/// changed first, and compares the board's dictionary of nodes with what the tilemaps and the
/// camera show. The board is keyed by HexCoords and the tilemaps by offset coordinates, so cells
/// are converted before they are compared.
/// </summary>
public class BoardDisplayTests
{
    /// <summary>
    /// The asset set picks the atlas for both tiles and background; a set that does not exist falls
    /// back to "pond".
    /// </summary>
    [Theory]
    [InlineData("grove", "", "grove")]
    [InlineData("shrine", "preview", "shrine")]
    [InlineData("no_such_set", "", "pond")]
    public void A_stage_shows_the_background_of_its_world_and_that_worlds_tile_on_exactly_its_cells(string set, string map, string atlas)
    {
        using var stage = StagePlayer.OnEmptyBoard(configure: config => (config.assetId, config.mapData) = (set, map));
        var ground = TilemapManager.Instance.BaseTilemap;
        var board = GameboardManager.Instance.gameboard;

        // Both changes come after the stage was built and no frame is stepped before the check, so
        // the ground has to follow the dictionary straight away.
        board.GetOrCreateNode(new HexCoords(-3, -3));
        board.gameboardDict.Remove(new HexCoords(1, -1));

        Assert.Equal(board.gameboardDict.Keys.Select(cell => cell.ToOffsetCoords()).ToHashSet(), [.. ground.Cells]);
        Assert.All(ground.Cells, cell => Assert.StartsWith($"{atlas}/tile", ground.GetTile(cell)!.SpriteAt(cell)!.Path));
        Assert.Equal($"{atlas}/bg", Background.Sprite!.Path);
    }

    [Theory]
    [InlineData(3, 1920)]
    [InlineData(4, 2340)]
    [InlineData(5, 2520)]
    public void The_board_fills_the_width_and_the_background_covers_the_screen(int radius, int height)
    {
        using var stage = StagePlayer.OnEmptyBoard(configure: config => config.mapRadius = radius);

        Screen.Resize(1080, height);
        stage.Host.Step(2);

        var pixelsPerCell = Camera.Main!.PixelsPerUnit;
        // World size times scale times pixels per unit gives the size of the picture on the screen
        // in pixels.
        var covered = Background.Sprite!.WorldSize * Background.Transform.WorldScale.X * pixelsPerCell;
        // A board of radius 3 is 7 cells wide, so a cell must take between about 147 and 154 of
        // the 1080 pixels.
        Assert.InRange(pixelsPerCell * (2 * radius + 1), 1030, 1080);
        Assert.True(covered.X >= 1079.9f && covered.Y >= height - 0.1f, $"The background covers {covered}");
    }

    [Fact]
    public void A_marker_cell_shows_its_own_tile_and_no_ground_and_an_unknown_tile_is_reported()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var (tilemaps, flag) = (TilemapManager.Instance, new MyTile());
        // The tile must be registered before the marker is added, because the marker looks it up
        // by this id.
        TileManager.Instance.tileDict["flag"] = flag;
        stage.Host.ExpectError("Tile not found : flog");

        var marked = AddMarker(new HexCoords(0, -5), "flag");
        AddMarker(new HexCoords(1, -5), "flog");

        // The cell (0, -5) is (-3, -5) in offset coordinates. The marker with the unknown id
        // leaves no cell here.
        Assert.Equal([new Vector2Int(-3, -5)], tilemaps.MarkerTilemap.Cells);
        Assert.Null(tilemaps.BaseTilemap.GetTile(new Vector2Int(-3, -5)));
        Assert.Same(marked, flag.node);
    }

    [Fact]
    public void The_camera_pans_until_the_point_is_in_the_middle_of_the_screen()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var cell = new HexCoords(2, -3);

        stage.Control.CenterCamOnTarget(TilemapManager.Instance.CellToWorld(cell));
        stage.Host.Advance(0.6f);

        Assert.InRange(Vector2.Distance(Screen.Size / 2, StagePlayer.PointOf(cell)), 0, 0.1f);
    }

    /// <summary>
    /// The assignment also yields the new node, which lets a test check that the tile was given
    /// this very object.
    /// </summary>
    private static GameboardNode AddMarker(HexCoords cell, string tileId) => GameboardManager.Instance.gameboard.gameboardDict[cell] =
        new GameboardNode { position = cell, tileData = new() { type = TileType.Marker, tileId = tileId } };

    private static SpriteRenderer Background => TileMapCameraControl.Instance.bg!.GetComponent<SpriteRenderer>()!;
}
