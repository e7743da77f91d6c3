namespace Overleap.Engine;

/// <summary>The widths of the four edges of a nine-sliced sprite, which keep their size when it is stretched.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => this == default;

    public static Borders operator *(Borders borders, float scale) =>
        new(borders.Left * scale, borders.Bottom * scale, borders.Right * scale, borders.Top * scale);

    /// <summary>Shrinks all four alike until they fit a size, so that round corners stay round.</summary>
    public Borders FitInto(Vector2 size) => this * Math.Min(Share(size.X, Left + Right), Share(size.Y, Bottom + Top));

    private static float Share(float room, float wanted) => wanted > Math.Abs(room) ? Math.Abs(room) / wanted : 1;
}
