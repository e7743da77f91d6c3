/*
 * Checks the hexagonal grid's conversion between cells and world positions, and the order and
 * colours of the tiles in a map on such a grid.
 */
namespace Overleap.Engine.Tests;

public sealed class TilemapTests
{
    /// <summary>
    /// With cells 2 wide and 4 high, rows lie 3 apart and odd rows shift right by 1, negative ones
    /// too. Cell (1, 1) is at x = 10 + 2 + 1 = 13 and y = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10f, 0f)]
    [InlineData(1, 1, 13f, 3f)]
    [InlineData(0, -1, 11f, -3f)]
    [InlineData(-2, -2, 6f, -6f)]
    public void A_cell_has_its_centre_and_holds_every_point_just_inside_its_corners(int column, int row, float x, float y)
    {
        using var host = new HeadlessHost();
        var grid = host.Spawn("""{ "position": [10, 0], "HexGrid": { "cellSize": [2, 4] } }""").GetComponent<HexGrid>()!;
        var cell = new Vector2Int(column, row);
        Vector3 centre = grid.CellToWorld(cell);
        Assert.Equal(new Vector3(x, y, 0f), centre);

        Vector3[] corners = [new(0, 2, 0), new(1, 1, 0), new(1, -1, 0), new(0, -2, 0), new(-1, -1, 0), new(-1, 1, 0)];
        // Points 2% inside each corner belong to the cell, and points 2% outside don't.
        Assert.All(corners, corner => Assert.Equal(cell, grid.WorldToCell(centre + corner * 0.98f)));
        Assert.All(corners, corner => Assert.NotEqual(cell, grid.WorldToCell(centre + corner * 1.02f)));
    }

    [Fact]
    public void Tiles_are_kept_back_to_front_and_a_new_tile_brings_its_own_colour()
    {
        using var host = new HeadlessHost();
        var map = host.Spawn("""{ "HexGrid": {}, "children": [{ "Tilemap": {} }] }""").GetComponentInChildren<Tilemap>()!;
        var tile = DataObject.Create<Tile>();
        Vector2Int front = new(0, -1), back = new(3, 2), cleared = new(1, 1);
        foreach (Vector2Int cell in new[] { front, cleared, back }) map.SetTile(cell, tile);

        map.SetTile(cleared, null);
        map.SetColor(cleared, Color.Black);
        map.SetColor(back, Color.Black);
        map.SetColor(front, Color.Black);
        // Setting the tile again resets the black given just before to white. The cleared cell
        // stays out of the list although it was given a colour, and the higher row comes first.
        map.SetTile(front, tile);
        Assert.Equal([back, front], map.Cells);
        Assert.Equal([Color.Black, Color.White], map.Cells.Select(map.GetColor));
    }
}
