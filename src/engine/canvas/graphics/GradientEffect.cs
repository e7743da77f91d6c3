namespace Overleap.Engine;

/// <summary>The way a gradient runs: left to right, bottom to top, or outwards from the middle.</summary>
public enum GradientShape { Horizontal, Vertical, Radial, Diamond }

/// <summary>How a gradient's colour meets the graphic's own.</summary>
public enum GradientBlend { Override, Add, Multiply }

/// <summary>Colours the graphic on its object with a gradient. A text's outline keeps its colour.</summary>
public sealed class GradientEffect : Component
{
    private const int FineSteps = 12;

    public GradientShape Shape = GradientShape.Vertical;
    public GradientBlend Blend = GradientBlend.Multiply;
    public Gradient Gradient = new();

    /// <summary>Cuts the graphic finer, which a gradient needs unless it runs straight from one colour to another.</summary>
    public bool Subdivide;

    /// <summary>Shifts the gradient by a share of its length.</summary>
    public float Offset;

    /// <summary>Above 1 the gradient is stretched, so that less of it shows.</summary>
    public float Zoom = 1;

    internal void Apply(QuadMesh mesh)
    {
        if (Subdivide || Shape is GradientShape.Radial or GradientShape.Diamond)
            mesh.Subdivide(Shape == GradientShape.Vertical ? 1 : FineSteps, Shape == GradientShape.Horizontal ? 1 : FineSteps);

        var face = mesh.Vertices[mesh.FaceStart..];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref var vertex in face)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        var scale = Vector2.Max((max - min) * Zoom, new Vector2(float.Epsilon));
        foreach (ref var vertex in face)
            vertex.Color = Mix(vertex.Color, Gradient.Evaluate(Progress((vertex.Position - (min + max) / 2) / scale) - Offset));
    }

    private float Progress(Vector2 fromCenter) => Shape switch
    {
        GradientShape.Horizontal => fromCenter.X + 0.5f,
        GradientShape.Vertical => fromCenter.Y + 0.5f,
        GradientShape.Radial => 2 * fromCenter.Length(),
        _ => 2 * (Math.Abs(fromCenter.X) + Math.Abs(fromCenter.Y)),
    };

    private Color Mix(Color own, Color gradient) => Blend switch
    {
        GradientBlend.Override => gradient.WithAlpha(gradient.A * own.A),
        GradientBlend.Add => new Color(own.R + gradient.R, own.G + gradient.G, own.B + gradient.B, own.A),
        _ => own * gradient,
    };
}
