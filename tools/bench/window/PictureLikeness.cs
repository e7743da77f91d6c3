using SkiaSharp;

namespace Overleap.Bench;

/// <summary>Tells how much of one screen looks as it did in another, on a coarse grid, so that small animations do not count.</summary>
internal static class PictureLikeness
{
    private const int Columns = 27;
    private const int Rows = 48;
    private const int ColourTolerance = 48;

    /// <summary>The share of grid points, from 0 to 1, whose colours are close in the two pictures.</summary>
    public static double Compare(SKBitmap picture, SKBitmap reference) => Compare(picture, reference, new SKRectI(0, 0, picture.Width, picture.Height));

    /// <summary>The same within one area of the pictures.</summary>
    public static double Compare(SKBitmap picture, SKBitmap reference, SKRectI area)
    {
        if (picture.Width != reference.Width || picture.Height != reference.Height)
            return 0;

        var alike = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var x = area.Left + (column * 2 + 1) * area.Width / (Columns * 2);
                var y = area.Top + (row * 2 + 1) * area.Height / (Rows * 2);
                alike += Close(picture.GetPixel(x, y), reference.GetPixel(x, y)) ? 1 : 0;
            }
        }

        return alike / (double)(Columns * Rows);
    }

    private static bool Close(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= ColourTolerance;
}
