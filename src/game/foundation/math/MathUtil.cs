/// <summary>Small pieces of float geometry. Angles are in degrees, and circles lie in the horizontal plane.</summary>
public static class MathUtil
{
    private const float DefaultEpsilon = 0.01f;

    public static float AtLeast(this float a, float b) => MathF.Max(a, b);

    public static bool AlmostEqual(this float a, float b, float epsilon = DefaultEpsilon) => MathF.Abs(a - b) < epsilon;

    public static bool AlmostEqual(this Vector2 a, Vector2 b, float epsilon = DefaultEpsilon) =>
        AlmostEqual(a.X, b.X, epsilon) && AlmostEqual(a.Y, b.Y, epsilon);

    /// <summary>Snaps to a multiple of <paramref name="toNearest"/>, always towards zero.</summary>
    public static float RoundToNearest(this float a, float toNearest) => (int)(a / toNearest) * toNearest;

    public static Vector3[] GetPointsInCircle(Vector3 center, float radius, int count) =>
        GetPointsAround(center, radius, count, 0, MathF.Tau / count);

    /// <summary>The last point lies one step short of <paramref name="toAngle"/>.</summary>
    public static Vector3[] GetPointsInArc(Vector3 center, float radius, int count, float fromAngle, float toAngle) =>
        GetPointsAround(center, radius, count, float.DegreesToRadians(fromAngle), float.DegreesToRadians((toAngle - fromAngle) / count));

    /// <summary>Turns about z, then about x, then about y.</summary>
    public static Vector3 RotateAroundPivot(this Vector3 point, Vector3 pivot, Vector3 angle)
    {
        var radians = Vector3.DegreesToRadians(angle);
        return pivot + Vector3.Transform(point - pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    public static Vector3 Vector3IgnoreY(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Vector3IgnoreY(this Vector3 v, Vector3 reference) => v with { Y = reference.Y };

    public static float DistanceIgnoreY(Vector3 a, Vector3 b) => Vector3IgnoreY(a - b).Length();

    /// <summary>The index of the first element with the smallest difference from the target, or -1.</summary>
    public static int GetNearest<TTarget, T>(TTarget target, IEnumerable<T> collection, Func<TTarget, T, float> diffFunc)
    {
        var nearest = (Index: -1, Difference: float.MaxValue);
        foreach (var (index, element) in collection.Index())
        {
            var difference = diffFunc(target, element);
            if (difference < nearest.Difference)
                nearest = (index, difference);
        }

        return nearest.Index;
    }

    /// <summary>Rounds each component; a tie goes to the even neighbour.</summary>
    public static Vector3 Round(Vector3 v, int digits) =>
        new((float)Math.Round(v.X, digits), (float)Math.Round(v.Y, digits), (float)Math.Round(v.Z, digits));

    private static Vector3[] GetPointsAround(Vector3 center, float radius, int count, float radians, float step)
    {
        var points = new Vector3[count];
        for (var i = 0; i < count; i++, radians += step)
            points[i] = center + radius * new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians));
        return points;
    }
}
