/// <summary>
/// Tests the board's geometry, movement and path search directly, without a battle. Each test gets
/// a fresh board of radius 3, initialised in the constructor, and puts bare pieces on it with Put.
/// Lists of cells are turned into text such as "1,0 2,0", so that an assertion covers their order
/// as well as their content. The quick next-step lookup is checked against the full A* search,
/// which serves as the reference.
/// </summary>
public class GameboardTests
{
    private readonly Gameboard board = new() { initMapRadius = 3 };

    public GameboardTests() => board.Initialize();

    private static HexCoords Cell(int x, int y) => new(x, y);

    private static string Text(IEnumerable<HexCoords> cells) => string.Join(' ', cells.Select(cell => $"{cell.x},{cell.y}"));

    [Fact]
    public void Shapes_list_their_cells_in_the_order_the_rules_rely_on()
    {
        var east = Cell(1, 0);

        // The area starts with its centre and then goes by x and y, whereas Neighbors leaves the
        // centre out and pairs opposite directions. Rules that take the first match would change
        // if either order did.
        Assert.Equal("0,0 -1,0 -1,1 0,-1 0,1 1,-1 1,0", Text(board.GetNeighbourCoords(HexCoords.Zero, 1)));
        Assert.Equal("1,0 -1,0 1,-1 -1,1 0,-1 0,1", Text(board.Neighbors(HexCoords.Zero, [])));
        Assert.Equal("0,0 0,1 1,-1 1,0 1,1 2,-1", Text(board.GetLineCoords(HexCoords.Zero, east, size: 2, length: 2)));
        Assert.Equal("0,0 1,0 1,-1 0,-1 -1,0 -1,1 0,1", Text(board.GetAsteriskCoords(HexCoords.Zero, 1)));
        Assert.Equal("0,0 1,-1 2,-2", Text(board.GetLineCoordsByTwoPoints(HexCoords.Zero, Cell(2, -2))));
        // (2,-1) lies on none of the six straight directions from the centre, and two equal points
        // give no direction at all; both yield an empty list.
        Assert.Empty(board.GetLineCoordsByTwoPoints(HexCoords.Zero, Cell(2, -1)));
        Assert.Empty(board.GetLineCoordsByTwoPoints(east, east));
        // A ring of radius r has 6 * r cells, hence 12.
        Assert.Equal(12, board.GetRingCoords(HexCoords.Zero, 2).Count);
    }

    [Fact]
    public void One_ray_stops_at_a_hole_but_several_rays_cross_it()
    {
        board.gameboardDict.Remove(Cell(2, 0));

        Assert.Equal("0,0 1,0", Text(board.GetDirectionUltraCoords(HexCoords.Zero, Cell(1, 0))));
        // Several rays grow together, one distance at a time. At distance 2 only -2,0 exists, and
        // at distance 3 the cell behind the hole is still included.
        Assert.Equal("0,0 1,0 -1,0 -2,0 3,0 -3,0", Text(board.GetDirectionsUltra(HexCoords.Zero, [Cell(1, 0), Cell(-1, 0)])));
    }

    [Fact]
    public void A_chain_hops_to_the_nearest_new_cell_until_its_hops_are_spent()
    {
        HexCoords[] targets = [Cell(-3, 0), Cell(-1, 0), Cell(-2, 0), Cell(1, 0), Cell(3, 0)];

        // With a reach of 2 and three hops, the chain goes from -3 to -2, -1 and 1, by nearness
        // and not by the order of the array. No hop is left for 3.
        Assert.Equal("-3,0 -2,0 -1,0 1,0", Text(board.GetChainLightningCoords(Cell(-3, 0), 2, 3, targets.Contains)));
        // With a reach of 1 the chain ends at -1 despite its spare hops, because the next target
        // is two cells away.
        Assert.Equal("-3,0 -2,0 -1,0", Text(board.GetChainLightningCoords(Cell(-3, 0), 1, 9, targets.Contains)));
        // The start itself has to be a target, and the centre isn't one.
        Assert.Empty(board.GetChainLightningCoords(HexCoords.Zero, 2, 3, targets.Contains));
    }

    [Fact]
    public void A_body_of_several_cells_moves_whole_or_not_at_all()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Destination already has an entity");
        List<GameboardEntity> body = [Put(0, 0), Put(1, 0), Put(2, 0)];
        // All parts share one list that includes themselves, which is what makes the board move
        // them as a group.
        body.ForEach(part => part.entityData.subEntities = body);

        // Two parts step into cells that their own body still holds, so these must not count as
        // taken.
        board.MoveEntity(Cell(0, 0), Cell(1, 0));
        // This would push the last part to (4,0), outside the radius of 3. The whole body
        // therefore stays at 1, 2 and 3.
        board.MoveEntity(Cell(1, 0), Cell(2, 0));

        Assert.Equal("1,0 2,0 3,0", Text(body.Select(part => part.position)));
        Assert.Equal(body, board.GetNeighbourEntities(HexCoords.Zero, 3));
    }

    [Fact]
    public void A_move_onto_another_piece_is_refused()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Destination (1,0,-1) already has an entity");
        GameboardEntity[] pieces = [Put(0, 0), Put(1, 0)];

        board.MoveEntity(Cell(0, 0), Cell(1, 0));

        Assert.Equal(pieces, board.GetNeighbourEntities(HexCoords.Zero, 1));
        Assert.Equal(HexCoords.Zero, pieces[0].position);
    }

    /// <summary>
    /// With pieces on (1,0) and (2,0), the way to (3,0) takes four steps around them. A goal that
    /// is itself taken still gets a path, but its first step is blocked; a goal off the board gets
    /// none.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "0,0 1,-1 2,-1 3,-1 3,0", true)]
    [InlineData(1, 0, "0,0 1,0", false)]
    [InlineData(4, 0, "", false)]
    public void A_path_goes_round_pieces_and_is_walkable_when_its_first_step_is_free(int goalX, int goalY, string expected, bool walkable)
    {
        Put(1, 0);
        Put(2, 0);

        var search = new AStarSearch(board, HexCoords.Zero, Cell(goalX, goalY));

        Assert.Equal(expected, Text(search.GetPath()));
        Assert.Equal(walkable, search.IsPathValid(search.GetPath(), 2));
    }

    [Fact]
    public void The_next_cell_is_the_first_step_of_the_full_search_however_pieces_and_cells_come_and_go()
    {
        const int Changes = 150;
        var random = new Random(1);
        var cells = board.GetNeighbourCoords(HexCoords.Zero, 4);
        // An empty cell receives a piece. A taken one loses the cell itself on even changes and
        // just its piece on odd ones. The goal advances after every five changes, so 30 goals are
        // tried.
        for (var change = 0; change < Changes; change++)
        {
            var changed = cells[random.Next(cells.Count)];
            if (board.GetNodeEntity(changed) is null)
            {
                Put(changed.x, changed.y);
            }
            else if (change % 2 == 0)
            {
                board.gameboardDict.Remove(changed);
            }
            else
            {
                board.SetNodeEntity(changed, null);
            }

            // The goal stays for a while, as the player's cell does while the enemies move.
            var goal = cells[change / 5];
            // Every start is compared after every change, so an answer left over from an earlier
            // state of the board would show up here.
            Assert.All(board.gameboardDict.Keys, start => Assert.Equal(SearchedStep(start, goal), board.GetNextCell(start, goal)));
        }
    }

    private HexCoords SearchedStep(HexCoords start, HexCoords goal)
    {
        var search = new AStarSearch(board, start, goal);
        // The check comes first because an empty path has no second cell to read. Without a usable
        // step the piece stays at its start.
        return search.IsPathValid(search.GetPath(), 2) ? search.GetPath()[1] : start;
    }

    private GameboardEntity Put(int x, int y)
    {
        var piece = new GameboardEntity($"{x},{y}");
        board.SetNodeEntity(Cell(x, y), piece);
        return piece;
    }
}
