/*
 * Flattens the path into straight pieces when the tween begins, then finds positions on it by
 * distance travelled. AddSegment and AddBezier feed AddSample, which grows two parallel lists:
 * points, and the path length up to each. Apply multiplies the eased progress by the total length
 * and blends the two samples around that distance, so uneven sample spacing does not change the
 * speed.
 */
namespace Overleap.Engine;

/// <summary>Moves a transform at even speed from its local position through a list of points.</summary>
internal sealed class PathTweener(Transform transform, Vector3[] waypoints, float duration, PathType type, PathMode mode, int resolution)
    : Tweener(duration)
{
    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    private protected override void Begin()
    {
        Vector3 start = transform.LocalPosition;
        Vector3[] points = waypoints.Length > 0 && Vector3.Distance(waypoints[0], start) < Tolerance ? waypoints : [start, .. waypoints];
        samples.Add(points[0]);
        distances.Add(0f);
        for (int i = 0; i < points.Length - 1;) i = AddSegment(points, i);
    }

    private protected override void Apply(float progress, float eased)
    {
        if (samples.Count < 2) return;
        float distance = eased * distances[^1];
        int found = distances.BinarySearch(distance);
        // A miss gives the complement of the first larger entry. With distances 0, 2, 5 and eased
        // 0.6, distance 3 gives next = 2 and share 1/3. The clamp keeps a sample on both sides
        // when an ease overshoots.
        int next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Count - 1);
        float share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        transform.LocalPosition = Vector3.Lerp(samples[next - 1], samples[next], share);
        if (mode != PathMode.Facing2D) return;

        Vector3 heading = samples[next] - samples[next - 1];
        transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(heading.Y, heading.X));
    }

    /// <summary>Samples the segment that begins at a point and gives the index of the point it reaches.</summary>
    private int AddSegment(Vector3[] points, int i)
    {
        // Fewer than three remaining points cannot form a curve, so they are joined by straight
        // lines below.
        if (type == PathType.CubicBezier && i + 3 < points.Length)
        {
            AddBezier(points[i], points[i + 1], points[i + 2], points[i + 3]);
            return i + 3;
        }

        Vector3 from = points[i], to = points[i + 1];
        Vector3 before = points[Math.Max(i - 1, 0)], after = points[Math.Min(i + 2, points.Length - 1)];
        if (type == PathType.CatmullRom) AddBezier(from, from + (to - before) / 6f, to - (after - from) / 6f, to);
        else AddSample(to);
        return i + 1;
    }

    private void AddBezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        for (int step = 1; step < resolution; step++)
        {
            float t = (float)step / resolution, u = 1f - t;
            AddSample(u * u * u * a + 3f * u * u * t * b + 3f * u * t * t * c + t * t * t * d);
        }

        AddSample(d);
    }

    private void AddSample(Vector3 point)
    {
        float distance = distances[^1] + Vector3.Distance(samples[^1], point);
        // Dropping repeated points keeps the distances strictly rising, so Apply never divides by
        // zero.
        if (distance <= distances[^1]) return;
        samples.Add(point);
        distances.Add(distance);
    }
}
