/// <summary>
/// Draws debug shapes on a headless host and checks the lines they leave in DebugLines.
/// </summary>
public class DebugDrawingTests
{
    [Fact]
    public void An_arc_that_starts_past_its_end_starts_a_turn_earlier_in_the_chosen_plane()
    {
        using var host = new HeadlessHost();
        DebugDrawingUtils.planeMode = DebugDrawingUtils.PlaneMode.XY;

        DebugDrawingUtils.Debug.CircleXZ(Vector3.Zero, 2, Color.Red, 1.5f * MathF.PI, 0.5f * MathF.PI);

        Assert.Equal(41, DebugLines.Lines.Count);
        Assert.Equal(2, DebugLines.Lines[20].To.Y, 1e-4);
    }

    [Theory]
    [InlineData(0, 41)]
    [InlineData(3, 86)]
    public void A_cylinder_stands_along_its_axis_and_gizmos_last_one_frame(float height, int lines)
    {
        using var host = new HeadlessHost();

        DebugDrawingUtils.Gizmos.Cylinder(Vector3.One, Vector3.UnitX, height, 2, Color.Red);

        Assert.Equal(lines, DebugLines.Lines.Count);
        Assert.Equal(1 + height, DebugLines.Lines.Max(line => line.To.X), 1e-4);
        Assert.True(DebugDrawingUtils.Gizmos.matrix.IsIdentity);
        host.Step();
        Assert.Empty(DebugLines.Lines);
    }
}
