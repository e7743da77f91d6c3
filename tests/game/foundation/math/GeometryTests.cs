using static MathGeometryUtils;

public class GeometryTests
{
    [Theory]
    [InlineData(2, 2, 0, true)]
    [InlineData(0.5, 2, 0, false)]
    [InlineData(2, 0, 0, false)]
    [InlineData(2, 2, 1, false)]
    public void A_segment_meets_a_line_unless_it_is_too_short_parallel_or_in_another_plane(
        float length, float rise, float depth, bool meets)
    {
        var segment = new Line { dir = new(length, 0, 0) };
        var line = new Line { point = new(1, -1, depth), dir = rise == 0 ? Vector3.UnitX : new(0, rise, 0) };

        Assert.Equal((meets, meets ? Vector3.UnitX : Vector3.Zero), (LineLineIntersection(out var point, segment, line), point));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    public void A_projection_on_a_segment_stops_at_its_ends(float x, float projected) =>
        Assert.Equal(new(projected, 0, 0), ProjectPointOnLineSegment(Vector3.Zero, new(2, 0, 0), new(x, 3, 0)));

    [Fact]
    public void An_arc_stops_a_step_short_and_a_rotation_turns_about_z_then_x_then_y()
    {
        Assert.Equal([Vector3.UnitX, Vector3.UnitZ], MathUtil.GetPointsInArc(default, 1, 2, 0, 180).Select(p => MathUtil.Round(p, 3)));
        Assert.Equal(new(2, 1, 1), MathUtil.Round(MathUtil.RotateAroundPivot(new(2, 1, 1), Vector3.One, new(90)), 3));
    }

    [Fact]
    public void Snapping_truncates_and_ties_keep_their_order()
    {
        List<Vector3> square = [Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitY, Vector3.UnitY];
        SortPointsClockwise(ref square);

        Assert.Equal([Vector3.UnitX, -Vector3.UnitY, Vector3.UnitY, -Vector3.UnitX], square);
        Assert.Equal(-6, MathUtil.RoundToNearest(-7.9f, 2));
        Assert.Equal(1, MathUtil.GetNearest(0f, [3f, 1, 1], (target, element) => element - target));
    }

    [Fact]
    public void Random_points_lie_on_the_mesh_in_proportion_to_its_areas()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Kite");
        owner.Transform.Position = new(0, 0, 5);

        // A fan of two triangles that share the edge x = 0: the right one is three times the left one.
        var kite = new Mesh([Vector3.Zero, new(3, 0, 0), Vector3.UnitY, -Vector3.UnitX], MeshUtil.GetTriangleIndexes([0, 1, 2, 3]));
        var points = Enumerable.Range(0, 1000).Select(_ => MeshUtil.GetRandomPointInMesh(owner, kite)).ToList();

        Assert.All(points, p => Assert.True(p is { Y: >= 0, Z: 5 } && p.Y + MathF.Max(p.X / 3, -p.X) <= 1.001f));
        Assert.InRange(points.Count(p => p.X > 0), 700, 800);
        Assert.Equal(Vector3.UnitZ, GetTriangleNormal(kite, 1, owner.Transform.LocalToWorld));
    }
}
