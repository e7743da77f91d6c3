/// <summary>Draws simple shapes out of debug lines. Angles are in radians.</summary>
public class DebugDrawingUtils
{
    /// <summary>
    /// The number of straight pieces in an arc, whatever its radius or angle.
    /// </summary>
    private const int ArcChords = 40;

    /// <summary>Draws lines that stay for <see cref="duration"/>.</summary>
    public static readonly DebugDrawingUtils Debug = new();

    /// <summary>Draws lines that show for one frame.</summary>
    public static readonly DebugDrawingUtils Gizmos = new() { gizmos = true };

    /// <summary>The plane in which circles, sectors and crosses lie.</summary>
    public static PlaneMode planeMode = PlaneMode.XZ;

    public bool gizmos;
    public float duration = 2;

    /// <summary>Applied to both ends of every line.</summary>
    public Matrix4x4 matrix = Matrix4x4.Identity;

    /// <summary>
    /// Swaps y and z, so (3, 0, 5) becomes (3, 5, 0).
    /// </summary>
    public Matrix4x4 XZ2XY_Matrix = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    private Color gizmoColor = Color.White;

    /// <summary>
    /// The plane is static and shared by all instances, so a reset of static state must put it
    /// back.
    /// </summary>
    static DebugDrawingUtils() => StaticState.OnReset(() => planeMode = PlaneMode.XZ);

    public enum PlaneMode
    {
        XZ,
        XY,
    }

    /// <summary>
    /// Uses TransformNormal, so only the direction and length are turned over, without any
    /// translation.
    /// </summary>
    public Vector3 GetPointOnPlane(Vector3 pointOnXZ) =>
        planeMode == PlaneMode.XY ? Vector3.TransformNormal(pointOnXZ, XZ2XY_Matrix) : pointOnXZ;

    /// <summary>
    /// Has an effect only on an instance that draws gizmos.
    /// </summary>
    public void SetColor(Color color)
    {
        if (gizmos)
            gizmoColor = color;
    }

    public void Line(Vector3 a, Vector3 b, Color color)
    {
        SetColor(color);
        DebugLines.Add(Vector3.Transform(a, matrix), Vector3.Transform(b, matrix), gizmos ? gizmoColor : color, gizmos ? 0 : duration);
    }

    public void CircleXZ(Vector3 center, float radius, Color color, float startAngle = 0, float endAngle = MathF.Tau)
    {
        // Brings the start below the end by whole turns, so the arc runs upwards through zero:
        // from 270 to 90 degrees becomes from -90 to 90.
        while (startAngle > endAngle)
            startAngle -= MathF.Tau;

        var previous = PointAt(startAngle, radius);
        // The first pass starts and ends at the same point; the other forty draw the arc.
        for (var i = 0; i <= ArcChords; i++)
        {
            var next = PointAt(MathEx.Lerp(startAngle, endAngle, (float)i / ArcChords), radius);
            Line(center + previous, center + next, color);
            previous = next;
        }
    }

    /// <summary>
    /// The sides may use the angles as given, since whole turns do not move their end points.
    /// </summary>
    public void SectorXZ(Vector3 center, float radius, Color color, float startAngle = 0, float endAngle = MathF.Tau)
    {
        Line(center, center + PointAt(startAngle, radius), color);
        CircleXZ(center, radius, color, startAngle, endAngle);
        Line(center, center + PointAt(endAngle, radius), color);
    }

    /// <summary>
    /// Draws a ring segment: two radial sides joined by an outer and an inner arc.
    /// </summary>
    public void SectorXZ(
        Vector3 center, float outerRadius, float innerRadius, Color color, float startAngle = 0, float endAngle = MathF.Tau)
    {
        Line(center + PointAt(startAngle, innerRadius), center + PointAt(startAngle, outerRadius), color);
        CircleXZ(center, outerRadius, color, startAngle, endAngle);
        Line(center + PointAt(endAngle, innerRadius), center + PointAt(endAngle, outerRadius), color);
        CircleXZ(center, innerRadius, color, startAngle, endAngle);
    }

    public void Cylinder(Vector3 position, Vector3 up, float height, float radius, Color color)
    {
        // Any direction at right angles to the axis will do. The axis must not be parallel to (1,
        // 1, 1), or the cross product is zero and gives no direction.
        var forward = Vector3.Cross(up, Vector3.One).Normalized();

        // This library's own forward axis is minus z.
        matrix = Matrix4x4.CreateScale(radius, height, radius) * Matrix4x4.CreateWorld(position, -forward, up);
        // The shape is drawn as a unit cylinder, which the matrix scales, turns and moves into
        // place. Its foot lies at the given position and its top one height along the axis.
        CircleXZ(Vector3.Zero, 1, color);
        // Without height the top would fall onto the foot, so one circle is enough.
        if (height > 0)
        {
            CircleXZ(Vector3.UnitY, 1, color);
            foreach (var foot in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
                Line(foot, foot + Vector3.UnitY, color);
        }

        // Later lines would otherwise be drawn in the cylinder's space. A matrix set before the
        // call is not restored.
        matrix = Matrix4x4.Identity;
    }

    public void CrossXZ(Vector3 position, Color color, float size = 1)
    {
        if (planeMode is not (PlaneMode.XZ or PlaneMode.XY))
            return;

        // The x axis is the same in both planes, so only the other one is converted. Each bar is
        // as long as the size and centred on the position.
        foreach (var axis in new[] { Vector3.UnitX, GetPointOnPlane(Vector3.UnitZ) })
            Line(position - axis * size / 2, position + axis * size / 2, color);
    }

    /// <summary>Always lies in the XZ plane.</summary>
    public void Rect(Rect rect, Color color) => DrawQuad(
        [new(rect.XMin, 0, rect.YMin), new(rect.XMin, 0, rect.YMax), new(rect.XMax, 0, rect.YMax), new(rect.XMax, 0, rect.YMin)], color);

    /// <summary>
    /// Takes any outline of three or more points; the modulo joins the last point back to the
    /// first.
    /// </summary>
    public void DrawQuad(Vector3[] points, Color color)
    {
        if (points.Length < 3)
            return;

        for (var i = 0; i < points.Length; i++)
            Line(points[i], points[(i + 1) % points.Length], color);
    }

    /// <summary>
    /// Angle 0 points along z and a quarter turn along x, before the change of plane.
    /// </summary>
    private Vector3 PointAt(float angle, float radius) => GetPointOnPlane(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius);
}
