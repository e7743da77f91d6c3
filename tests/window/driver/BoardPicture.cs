using SkiaSharp;

namespace Overleap.Window.Tests;

/// <summary>Reads a board of radius 4 off a picture of the default window, as a player does: by its colours.</summary>
public static class BoardPicture
{
    public static readonly SKColor Step = new(124, 203, 219);
    public static readonly SKColor Jump = new(243, 222, 125);
    public static readonly SKColor Confirm = new(111, 207, 87);

    private const float CellWidth = 58.67f;
    private const float RowHeight = CellWidth * 0.866f;
    private const float HueTolerance = 0.06f;

    /// <summary>A lesson shades the board a little; a popup shades it far below this.</summary>
    private const int LeastBrightness = 150;

    /// <summary>The spot of a mark that its symbol leaves free.</summary>
    private static readonly SKPointI PlainSpot = new(-13, -13);

    public static SKPointI Cell(int x, int y) => new(270 + (int)(CellWidth * (x + y / 2f)), 474 - (int)(RowHeight * y));

    public static bool Shows(this SKBitmap picture, SKPointI cell, SKColor mark)
    {
        var seen = picture.GetPixel(cell.X + PlainSpot.X, cell.Y + PlainSpot.Y);
        return Brightness(seen) >= LeastBrightness && Vector3.Distance(Hue(seen), Hue(mark)) < HueTolerance;
    }

    private static int Brightness(SKColor color) => Math.Max(color.Red, Math.Max(color.Green, color.Blue));

    private static Vector3 Hue(SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / Brightness(color);
}
