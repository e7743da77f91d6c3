namespace Overleap.Engine;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public record struct Padding
{
    public float Left;
    public float Bottom;
    public float Right;
    public float Top;

    // In JSON one number, or four in the order of a rectangle's margin: left, top, right, bottom.
    static Padding() =>
        ValueReaders.Register(token => token.Read<Vector4>() is var edges ? new Padding(edges.X, edges.W, edges.Z, edges.Y) : default);

    public Padding(float left, float bottom, float right, float top) => (Left, Bottom, Right, Top) = (left, bottom, right, top);

    /// <summary>The padding where layout starts: at the left, or at the top.</summary>
    public readonly float Start(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Left : Top;

    public readonly float Total(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Left + Right : Top + Bottom;

    public readonly Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
