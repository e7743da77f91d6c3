using SkiaSharp;

namespace Overleap.Window.Tests;

/// <summary>Reads a board off a picture of the window, as a player does: by its colours. Cell positions are those of radius 4.</summary>
public static class BoardPicture
{
    public static readonly SKColor Step = new(124, 203, 219);
    public static readonly SKColor Jump = new(243, 222, 125);
    public static readonly SKColor Confirm = new(111, 207, 87);

    /// <summary>The width of a cell on a board of radius 4 in the default window.</summary>
    public const float CellWidth = 58.67f;
    private const float RowHeight = CellWidth * 0.866f;
    private const float HueTolerance = 0.06f;

    /// <summary>A lesson shades the board a little; a popup shades it far below this.</summary>
    private const int LeastBrightness = 150;

    /// <summary>The spot of a mark that its symbol leaves free.</summary>
    private static readonly SKPointI PlainSpot = new(-13, -13);

    public static SKPointI Cell(int x, int y) => new(270 + (int)(CellWidth * (x + y / 2f)), 474 - (int)(RowHeight * y));

    public static bool Shows(this SKBitmap picture, SKPointI cell, SKColor mark) => picture.Shows(cell, mark, CellWidth);

    /// <summary>Whether the cell at that point, on a board whose cells are that wide, bears the mark.</summary>
    public static bool Shows(this SKBitmap picture, SKPointI cell, SKColor mark, float cellWidth)
    {
        var spot = MarkSpot(cell, cellWidth);
        if (spot.X < 0 || spot.Y < 0 || spot.X >= picture.Width || spot.Y >= picture.Height)
            return false;

        var seen = picture.GetPixel(spot.X, spot.Y);
        return Brightness(seen) >= LeastBrightness && Vector3.Distance(Hue(seen), Hue(mark)) < HueTolerance;
    }

    /// <summary>The point of a cell, on a board whose cells are that wide, where its mark shows its plain colour.</summary>
    public static SKPointI MarkSpot(SKPointI cell, float cellWidth)
    {
        var scale = cellWidth / CellWidth;
        return new SKPointI(cell.X + (int)(PlainSpot.X * scale), cell.Y + (int)(PlainSpot.Y * scale));
    }

    private static int Brightness(SKColor color) => Math.Max(color.Red, Math.Max(color.Green, color.Blue));

    private static Vector3 Hue(SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / Brightness(color);
}
