/*
 * Checks where the frog may land, how a planned path limits the next leap, and which passed cells
 * count as crossings. The tests lay walls or a boss on a started battle, then query the player's
 * jump component or make real leaps. Coordinates are axial hex cells, so a straight line changes
 * x, y, or both in opposite directions.
 */
using static Sparring;
using static TestBattle;

public class JumpTests
{
    /// <summary>
    /// A first piece at distance d gives a landing at 2d. A wall at 2 lands on 4, but a second wall
    /// at 3 blocks the way, and walls at 1 and 2 block the landing itself. A wall at 3 would need
    /// cell 6 and yields nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[] { }, null)]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 2 }, 4)]
    [InlineData(new[] { 1, 3 }, 2)]
    [InlineData(new[] { 1, 2 }, null)]
    [InlineData(new[] { 2, 3 }, null)]
    [InlineData(new[] { 3 }, null)]
    public void A_jump_mirrors_its_start_in_the_first_piece_and_needs_every_cell_up_to_the_landing(int[] walls, int? landing)
    {
        using var battle = Start();
        Array.ForEach(walls, x => battle.Walls((x, 0)));

        Assert.Equal(landing is { } x ? [Cell(x, 0)] : [], battle.Player.jump!.GetValidJumpCoords(HexCoords.Zero));
    }

    [Fact]
    public void A_planned_path_may_return_to_its_start_but_not_the_way_it_came()
    {
        using var battle = Start();
        battle.Walls((1, 0), (1, 1), (0, 1));
        var jump = battle.Player.jump!;

        Assert.Equal([Cell(0, 0), Cell(0, 2)], jump.GetValidJumpCoords(Cell(2, 0)));
        // The path ends with the current cell, and the one before it is where the frog came from.
        // That rules out (0, 0) here and (2, 0) in the next check, where the start (0, 0) is
        // allowed again.
        Assert.Equal([Cell(0, 2)], jump.GetValidJumpCoords(Cell(2, 0), [Cell(0, 0), Cell(2, 0)]));
        Assert.Equal([Cell(0, 0)], jump.GetValidJumpCoords(Cell(0, 2), [Cell(0, 0), Cell(2, 0), Cell(0, 2)]));
    }

    [Fact]
    public void A_jump_along_a_boss_lands_beyond_its_body_and_the_path_goes_on_from_there()
    {
        using var battle = Start();
        battle.AddBoss("slab", length: 2);
        // Enough health for the boss to survive the 12 damage and still be there to compare.
        battle.Tables.enemyConfig["slab"]!.hp = 100;
        var boss = battle.Place("slab", 1, 0);
        battle.Walls((3, -1));

        battle.Leap((3, 0), (3, -2));

        Assert.Equal((Cell(3, -2), Cell(1, 0), 12), (battle.Player.position, boss.position, boss.Lost()));
    }

    [Fact]
    public void Only_a_cell_passed_along_two_axes_is_a_crossing()
    {
        using var battle = Start();
        var jump = battle.Player.jump!;
        void Pass(HexCoords from, HexCoords to) => battle.Board.GetLineCoordsByTwoPoints(from, to)
            .ForEach(cell => jump.AddPathNode(cell, cell == from || cell == to, new PlayerActionData(to, default, from, isMove: false)));

        // These passes retrace a row and turn a corner at (4, -2). Cells repeated along one axis,
        // or shared only as end points, must not count.
        Pass(Cell(0, 0), Cell(4, 0));
        Pass(Cell(4, 0), Cell(2, 0));
        Pass(Cell(2, -2), Cell(4, -2));
        Pass(Cell(4, -2), Cell(4, -4));
        Assert.Empty(jump.GetPathConditionJoints(PathConditionType.CrossPath));

        // Runs through (1, 0) across the row of the first pass, with that cell an end of neither.
        Pass(Cell(1, -1), Cell(1, 1));
        Assert.Equal(Cell(1, 0), Assert.Single(jump.GetPathConditionJoints(PathConditionType.CrossPath)).position);
        Assert.Empty(jump.GetPathConditionJoints(PathConditionType.None));
    }

    [Fact]
    public void A_random_pivot_can_really_be_leapt_over()
    {
        using var battle = Start();
        var jump = battle.Player.jump!;

        var pivot = jump.GetValidPivot(HexCoords.Zero);
        battle.Walls((pivot.x, pivot.y));

        // The pivot lies two cells away, so its mirror image is four cells out.
        Assert.Equal([pivot * 2], jump.GetValidJumpCoords(HexCoords.Zero));
        Assert.Equal(2, HexCoords.Magnitude(pivot));
        Assert.False(jump.GetValidPivot(HexCoords.Zero, _ => false).valid);
    }
}
