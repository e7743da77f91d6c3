/// <summary>
/// Checks lines and polygons on the hex grid: crossings, overlaps, edges and enclosed cells.
/// HexLine and HexPolygon are tested by themselves first, and the last test sends a closed path
/// through a real board to get the cells it covers.
/// </summary>
public class HexGeometryTests
{
    private static HexCoords Cell(int x, int y) => new(x, y);

    /// <summary>
    /// All lines are held against the one from (-3,0) to (3,0). The third passes beyond its end,
    /// the fourth is parallel, and the fifth crosses it halfway between (0,0) and (1,0), which is
    /// no cell.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 0, 3, true)]
    [InlineData(-2, 2, 2, -2, true)]
    [InlineData(5, -3, 5, 3, false)]
    [InlineData(-3, 1, 3, 1, false)]
    [InlineData(0, -1, 1, 1, false)]
    public void Segments_cross_only_at_a_whole_cell_that_lies_on_both(int x1, int y1, int x2, int y2, bool crossAtCentre) =>
        Assert.Equal(crossAtCentre ? HexCoords.Zero : HexCoords.Invalid,
            new HexLine(-3, 0, 3, 0).FindIntersection(new HexLine(x1, y1, x2, y2)));

    /// <summary>
    /// The second line shares the cells from 2 to 3 and counts as an overlap. The third lies on the
    /// same axis but begins after the end, so both answers are false.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 1, true, false)]
    [InlineData(2, 0, 5, 0, true, true)]
    [InlineData(4, 0, 5, 0, false, false)]
    public void An_overlap_is_told_from_a_crossing(int x1, int y1, int x2, int y2, bool touches, bool overlaps)
    {
        Assert.Equal(touches, new HexLine(-3, 0, 3, 0).Intersect(new HexLine(x1, y1, x2, y2), out var collinear));
        Assert.Equal(overlaps, collinear);
    }

    [Fact]
    public void A_polygon_merges_straight_runs_into_edges()
    {
        var triangle = new HexPolygon([Cell(0, 0), Cell(1, 0), Cell(2, 0), Cell(1, 1), Cell(0, 2), Cell(0, 1)]);

        // Six points become three edges. The last one runs through (0,1) back to the first point,
        // so the polygon closes itself.
        Assert.Equal([new(0, 0, 2, 0), new(2, 0, 0, 2), new(0, 2, 0, 0)], triangle.lines);
    }

    [Fact]
    public void A_ring_encloses_its_centre_but_not_its_corners()
    {
        var ring = new HexPolygon(HexCoords.direction);

        Assert.True(ring.IsPointInside(HexCoords.Zero));
        // A point on the outline doesn't count as inside, unlike in the board's polygon area
        // below, which includes its border.
        Assert.False(ring.IsPointInside(Cell(1, 0)));
        Assert.False(ring.IsPointInside(Cell(2, 0)));
    }

    [Fact]
    public void A_concave_loop_covers_every_cell_it_encloses()
    {
        // The far corner (4,4) is eight steps from the centre, so radius 8 holds the whole square
        // around the L.
        var board = new Gameboard { initMapRadius = 8 };
        board.Initialize();
        List<HexLine> path = [new(0, 0, 4, 0), new(4, 0, 4, 2), new(4, 2, 2, 2), new(2, 2, 2, 4), new(2, 4, 0, 4), new(0, 4, 0, 0)];

        var covered = board.GetPolygonCoords(path);

        // The square of 25 cells without the four where x and y are both above 2 leaves 21, border
        // included.
        var letterL = board.gameboardDict.Keys
            .Where(cell => cell is { x: >= 0 and <= 4, y: >= 0 and <= 4 } and ({ x: <= 2 } or { y: <= 2 }));
        Assert.Equal(letterL, covered);
        // Without its last edge the path doesn't return to its start, and an open path covers
        // nothing.
        Assert.Empty(board.GetPolygonCoords(path[..^1]));
    }
}
