/// <summary>
/// Tests and converts vectors, treating Y as height: xz drops it and ToVector3XZ puts one back, so
/// (1, 2, 3) becomes (1, 3) and then (1, 0, 3). Each method returns a new value and leaves its
/// arguments alone. RotateAround moves the point to the origin, turns, and moves back.
/// </summary>
public static class VectorExtensions
{
    private const float AlmostEqualDistance = 0.01f;

    public static bool IsInfinity(this Vector3 v) => float.IsInfinity(v.X) || float.IsInfinity(v.Y) || float.IsInfinity(v.Z);

    public static bool IsNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    public static bool IsValid(this Vector3 v) => !v.IsInfinity() && !v.IsNaN();

    /// <summary>
    /// The limit itself is excluded, and the distance is absolute, whatever the size of the
    /// vectors.
    /// </summary>
    public static bool AlmostEqual(this Vector3 a, Vector3 b) => Vector3.Distance(a, b) < AlmostEqualDistance;

    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 Grounded(this Vector3 v, float ground = 0) => v with { Y = ground };

    public static Vector3 ToVector3XZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static Vector3 Divide(this Vector3 a, Vector3 d) => a / d;

    /// <summary>Turns the vector by an angle in degrees about an axis through a point.</summary>
    public static Vector3 RotateAround(this Vector3 v, float angle, Vector3 axis, Vector3 point) =>
        point + Vector3.Transform(v - point, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));
}
