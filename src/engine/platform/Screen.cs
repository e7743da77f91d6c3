namespace Overleap.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The game area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    static Screen()
    {
        Resize(DefaultWidth, DefaultHeight);
        StaticState.OnReset(() => Resize(DefaultWidth, DefaultHeight));
    }

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers. A resize sets it to the whole screen.</summary>
    public static Rect SafeArea { get; set; }

    public static ScreenOrientation Orientation => Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        SafeArea = new Rect(0, 0, Width, Height);
    }
}
