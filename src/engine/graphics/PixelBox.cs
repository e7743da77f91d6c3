namespace Overleap.Engine;

/// <summary>A rectangle of whole screen pixels, Y up.</summary>
public readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    /// <summary>The pixels of this box that lie between two corners.</summary>
    public PixelBox Clip(Vector2 min, Vector2 max)
    {
        var limit = new Vector2(Right, Top);
        min = Vector2.Clamp(Vector2.Round(min), new Vector2(Left, Bottom), limit);
        max = Vector2.Clamp(Vector2.Round(max), min, limit);
        return new PixelBox((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
