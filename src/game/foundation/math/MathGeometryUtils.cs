/// <summary>Lines, segments and triangles in space.</summary>
public static class MathGeometryUtils
{
    /// <summary>A line through <see cref="point"/>, or the segment from there to <c>point + dir</c>.</summary>
    public struct Line
    {
        public Vector3 dir;
        public Vector3 point;
    }

    private const float Tolerance = 1e-5f;
    private const int OnSegment = 0;
    private const int BeforeStart = 1;
    private const int BeyondEnd = 2;

    public static Vector3 GetPerpendicularVector(Line line1) => Normalize(Vector3.Cross(line1.dir, Vector3.UnitZ));

    /// <summary>Finds where the segment <paramref name="l1"/> meets the endless line <paramref name="l2"/>.</summary>
    public static bool LineLineIntersection(out Vector3 intersection, Line l1, Line l2)
    {
        intersection = Vector3.Zero;
        var between = l2.point - l1.point;
        var normal = Vector3.Cross(l1.dir, l2.dir);
        if (MathF.Abs(Vector3.Dot(between, normal)) >= Tolerance)
        {
            Log.Info("Not on same plane");
            return false;
        }

        // Not a number for parallel lines, which the range test refuses.
        var along = Vector3.Dot(Vector3.Cross(between, l2.dir), normal) / normal.LengthSquared();
        if (along is not (>= 0 and <= 1))
            return false;

        intersection = l1.point + l1.dir * along;
        return true;
    }

    /// <summary>Orders points by their unsigned angle from the first one, seen from the centroid.</summary>
    public static void SortPointsClockwise(ref List<Vector3> list)
    {
        if (list.Count == 0)
            return;

        var centroid = list.Aggregate(Vector3.Add) / list.Count;
        var start = list[0] - centroid;
        list = [.. list.OrderBy(point => Angle(start, point - centroid))];
    }

    /// <summary>The orthogonal projection, provided that <paramref name="lineVec"/> has unit length.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) =>
        linePoint + lineVec * Vector3.Dot(point - linePoint, lineVec);

    /// <summary>Gives 0 for a point on the segment, 1 at or before its first end and 2 beyond its second.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var segment = linePoint2 - linePoint1;
        var toPoint = point - linePoint1;
        if (Vector3.Dot(toPoint, segment) > 0)
            return toPoint.Length() <= segment.Length() ? OnSegment : BeyondEnd;
        return BeforeStart;
    }

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var projected = ProjectPointOnLine(linePoint1, Normalize(linePoint2 - linePoint1), point);
        return PointOnWhichSideOfLineSegment(linePoint1, linePoint2, projected) switch
        {
            OnSegment => projected,
            BeforeStart => linePoint1,
            _ => linePoint2,
        };
    }

    public static Vector3 GetTriangleNormal(Mesh mesh, int triIdx, Matrix4x4 localToWorld)
    {
        var (a, b, c) = mesh.GetTriangle(triIdx);
        return Normalize(Vector3.Cross(Vector3.TransformNormal(b - a, localToWorld), Vector3.TransformNormal(c - a, localToWorld)));
    }

    private static Vector3 Normalize(Vector3 v) => v == Vector3.Zero ? v : Vector3.Normalize(v);

    private static float Angle(Vector3 from, Vector3 to) => MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
}
