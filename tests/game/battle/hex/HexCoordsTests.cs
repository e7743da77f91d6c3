/// <summary>
/// Pins down the arithmetic of hex coordinates: directions, distances, rotation, conversion to
/// tilemap columns and the validity flag. The tests use plain values only and need neither a board
/// nor a battle.
/// </summary>
public class HexCoordsTests
{
    /// <summary>
    /// (4,-4,0) is four times (1,-1,0) and shrinks to it. (2,-1,-1) lies between two directions and
    /// stays as it is. It and zero give 420 degrees, which is more than a full turn and so can't be
    /// mistaken for a direction.
    /// </summary>
    [Theory]
    [InlineData("(4,-4,0)", "(1,-1,0)", 4, 300)]
    [InlineData("(0,3,-3)", "(0,1,-1)", 3, 60)]
    [InlineData("(1,0,-1)", "(1,0,-1)", 1, 360)]
    [InlineData("(2,-1,-1)", "(2,-1,-1)", 2, 420)]
    [InlineData("(0,0,0)", "(0,0,0)", 0, 420)]
    public void Only_a_multiple_of_a_direction_normalises_to_one(string text, string normalized, int steps, float degrees)
    {
        HexCoords step = text;
        // Measuring from a point away from zero shows that the distance depends only on the
        // difference.
        var origin = new HexCoords(-2, 5);

        Assert.Equal(normalized, step.normalized.ToString());
        Assert.Equal(steps, HexCoords.Distance(origin, origin + step));
        Assert.Equal(degrees, HexCoords.DirectionToRotationInDegree(step.normalized));
    }

    [Fact]
    public void The_directions_go_round_and_opposites_are_three_apart() => Assert.All(Enumerable.Range(0, 6), i =>
    {
        Assert.Equal(HexCoords.Zero, HexCoords.direction[i] + HexCoords.direction[(i + 3) % 6]);
        Assert.Equal(1, HexCoords.Distance(HexCoords.direction[i], HexCoords.direction[(i + 1) % 6]));
    });

    /// <summary>
    /// The column is x plus half the row, rounded down. For x=0 and row -1 that gives -1, where
    /// cutting off the fraction would give 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, -4, 0)]
    public void Tilemap_columns_shift_with_every_second_row(int x, int row, int column)
    {
        var cell = new HexCoords(x, row);

        Assert.Equal(new Vector2Int(column, row), cell.ToOffsetCoords());
        Assert.Equal(cell, HexCoords.FromOffsetCoords(cell.ToOffsetCoordsV3()));
    }

    [Fact]
    public void Validity_counts_for_equality_but_survives_neither_arithmetic_nor_text()
    {
        Assert.Equal(HexCoords.Invalid, HexCoords.CreateWithString(""));
        Assert.NotEqual(HexCoords.Invalid, default);
        // A default value isn't the zero cell, so an unset field can't pass for the centre.
        Assert.NotEqual(HexCoords.Zero, default);
        // Adding to an invalid cell gives one that counts as valid, and so does a round trip
        // through text. Test the flag before calculating or saving.
        Assert.True((HexCoords.Invalid + HexCoords.Zero).valid);
        Assert.True(HexCoords.CreateWithString(HexCoords.Invalid.ToString()).valid);
    }
}
