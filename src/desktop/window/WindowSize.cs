using System.Globalization;

namespace Overleap.Desktop;

/// <summary>The inner size of the window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(90, 160);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>Reads a size such as "540x960"; none when the text is no size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(down, CultureInfo.InvariantCulture, out var height) && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
