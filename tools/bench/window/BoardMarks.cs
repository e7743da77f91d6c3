using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>The colours in which a stage's board marks a step, a jump and the end of the drawn path, as its tiles tint them.</summary>
internal sealed record BoardMarks(SKColor Step, SKColor Jump, SKColor PathEnd)
{
    /// <summary>Reads the colours off the stage as the game with no window draws it, with a crab put beside the frog to leap over.</summary>
    public static BoardMarks Calibrate(StagePlayer stage, IReadOnlyDictionary<HexCoords, SKPointI> cells, float cellWidth)
    {
        var frog = stage.Player.position;
        var neighbour = cells.Keys.First(cell => HexCoords.Distance(cell, frog) == 1 && MarkedAs(cell, "step"));
        var step = ColourAt(cells[neighbour], cellWidth);

        stage.PlaceTarget(neighbour);
        var landing = cells.Keys.First(cell => MarkedAs(cell, "jump"));
        var jump = ColourAt(cells[landing], cellWidth);

        stage.Tap(landing);
        stage.Host.Step(10);
        var pathEnd = ColourAt(cells[landing], cellWidth);
        return new BoardMarks(step, jump, pathEnd);
    }

    private static bool MarkedAs(HexCoords cell, string mark) => StagePlayer.MarkAt(cell) == mark;

    private static SKColor ColourAt(SKPointI cell, float cellWidth)
    {
        using var picture = SKBitmap.Decode(DrawListPainter.Capture().EncodePng());
        var spot = BoardPicture.MarkSpot(cell, cellWidth);
        return picture.GetPixel(spot.X, spot.Y);
    }
}
