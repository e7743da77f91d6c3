namespace Overleap.Engine;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

internal static class AnchorExtensions
{
    /// <summary>The share of the spare room that lies before the content: to its left, or above it.</summary>
    public static float Share(this Anchor anchor, LayoutAxis axis) =>
        (axis == LayoutAxis.Horizontal ? (int)anchor % 3 : (int)anchor / 3) / 2f;
}
