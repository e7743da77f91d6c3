namespace Overleap.Desktop;

/// <summary>The part of the window that shows the game: all of it, or a centred 9:16 column when the window is wider than that.</summary>
public readonly record struct GameArea(int Left, int Width, int Height)
{
    public const double WidestAspect = 9.0 / 16;

    public static GameArea Within(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, windowHeight);
        var width = Math.Max(1, Math.Min(windowWidth, (int)Math.Round(height * WidestAspect)));
        return new GameArea((windowWidth - width) / 2, width, height);
    }

    public bool Contains(int windowX) => windowX >= Left && windowX < Left + Width;

    /// <summary>The middle of a window pixel, which is counted from the top left, as the engine's screen position.</summary>
    public Vector2 ToScreen(int windowX, int windowY) => new(windowX - Left + 0.5f, Height - windowY - 0.5f);
}
