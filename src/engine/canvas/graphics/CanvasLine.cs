namespace Overleap.Engine;

/// <summary>A line through points in the local space of its object.</summary>
public sealed class CanvasLine : Graphic
{
    /// <summary>Keeps the tip of a sharp corner within a few times the line's thickness.</summary>
    private const float MinCornerCosine = 0.35f;

    public Vector2[] Points = [];
    public float Thickness = 8;

    protected internal override void BuildMesh(QuadMesh mesh)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var (start, end) = (HalfWidthAt(i - 1), HalfWidthAt(i));
            mesh.Add(Corner(Points[i - 1] - start), Corner(Points[i - 1] + start), Corner(Points[i] + end), Corner(Points[i] - end));
        }
    }

    private Vertex Corner(Vector2 position) => new(position, Vector2.Zero, Color);

    private Vector2 HalfWidthAt(int index)
    {
        var before = Direction(Points[index] - Points[Math.Max(index - 1, 0)]);
        var after = Direction(Points[Math.Min(index + 1, Points.Length - 1)] - Points[index]);
        var along = Direction(before + after);
        var cosine = Math.Max(Vector2.Dot(along, after == Vector2.Zero ? before : after), MinCornerCosine);
        return new Vector2(-along.Y, along.X) * (Thickness / 2 / cosine);
    }

    private static Vector2 Direction(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(step);
}
