using SkiaSharp;
using static Overleap.Window.Tests.BoardPicture;

namespace Overleap.Window.Tests;

public class MainRoadTests
{
    /// <summary>The time that a click gets to show its effect before it is made again.</summary>
    private const int PatienceMilliseconds = 1000;

    /// <summary>The frames that a click also waits for, since a loaded machine may take longer to draw its effect than to be patient.</summary>
    private const int FramesPerClick = 3;

    /// <summary>A screen that draws no new frame, such as a still popup, is clicked again after this many patiences.</summary>
    private const int StillScreenPatiences = 4;

    private static readonly SKPointI BelowBoard = new(270, 750);
    private static readonly SKPointI GotIt = new(270, 650);
    private static readonly SKPointI ModeSwitch = new(405, 902);
    private static readonly SKPointI Pause = new(44, 51);
    private static readonly SKPointI Speed = new(496, 51);
    private static readonly SKPointI Worlds = new(270, 477);
    private static readonly SKPointI Leave = new(445, 572);
    private static readonly SKPointI FirstWorld = new(270, 649);
    private static readonly SKPointI FirstStage = new(111, 781);

    [Fact]
    public void A_new_player_takes_the_first_lesson_visits_the_menu_and_resumes_in_the_mode_they_chose()
    {
        using var screen = new VirtualScreen();
        using var first = RunningGame.StartWithLessons(screen, "--debug", "--seed", "1");

        // The frog of the title is green where a cell's confirm mark would be, so the board is read only once the stage is in.
        ClickUntil(first, "Enter stage params", BelowBoard);
        TapPath(first, Cell(1, 0));
        TapPath(first, Cell(3, 0));
        TapPath(first, Cell(-3, 0));
        ClickUntil(first, "tutorial_completed", BelowBoard);

        ClickUntil(first, "Open Pause Panel", Pause);
        ClickUntil(first, "Enter Menu Scene", Worlds, Leave);
        ClickUntil(first, "Enter stage by menu", FirstWorld, FirstStage);
        ClickUntil(first, picture => picture.Shows(Cell(1, 0), Step), BelowBoard);
        ClickUntil(first, picture => !picture.Shows(Cell(1, 0), Step), ModeSwitch);
        Assert.Equal(0, first.Close());

        using var second = RunningGame.StartWithLessons(screen, "--debug", "--seed", "1", "--data-dir", first.DataDirectory);

        // In this mode a click on the board would put the offers away, while one too many on the speed button does no harm.
        ClickUntil(second, picture => picture.Shows(Cell(4, 0), Jump), Speed);
        DragPath(second, Cell(0, 0), Cell(4, 0));
        second.WaitForPicture(picture => picture.Shows(Cell(3, 1), Step)).Dispose();

        Assert.Equal(0, second.Close());
        Assert.Equal(0, second.CountLines("tutorial_start"));
        Assert.DoesNotContain(first.Output.Concat(second.Output), line => line.StartsWith("Error:", StringComparison.Ordinal));
    }

    /// <summary>Taps the cell to plan and again to go, closing whatever covers the board meanwhile.</summary>
    private static void TapPath(RunningGame game, SKPointI cell)
    {
        ClickUntil(game, picture => picture.Shows(cell, Confirm), cell, GotIt);
        ClickUntil(game, picture => !picture.Shows(cell, Confirm), cell);
    }

    private static void DragPath(RunningGame game, SKPointI from, SKPointI to)
    {
        game.MoveTo(from.X, from.Y);
        game.Press();
        game.MoveTo(to.X, to.Y);
        game.WaitForPicture(picture => picture.Shows(to, Confirm)).Dispose();
        game.Release();
    }

    private static void ClickUntil(RunningGame game, string line, params SKPointI[] points) =>
        ClickUntil(game, _ => game.CountLines(line) > 0, points);

    /// <summary>
    /// Clicks the points in turn, since a click made while a screen still slides in is lost. A click taken but not yet drawn must not
    /// be made again, because a second tap on a cell confirms it.
    /// </summary>
    private static void ClickUntil(RunningGame game, Func<SKBitmap, bool> isDone, params SKPointI[] points)
    {
        var (clicks, clickedAt, framesSinceClick, lastFrame) = (0, long.MinValue / 2, FramesPerClick, 0);
        game.WaitForPicture(picture =>
        {
            var done = isDone(picture);
            var frame = Fingerprint(picture);
            if (frame != lastFrame)
            {
                (framesSinceClick, lastFrame) = (framesSinceClick + 1, frame);
            }

            var waited = Environment.TickCount64 - clickedAt;
            var drawn = framesSinceClick >= FramesPerClick && waited >= PatienceMilliseconds;
            if (!done && (drawn || waited >= PatienceMilliseconds * StillScreenPatiences))
            {
                var point = points[clicks++ % points.Length];
                game.Click(point.X, point.Y);
                (clickedAt, framesSinceClick) = (Environment.TickCount64, 0);
            }

            return done;
        }).Dispose();
    }

    private static int Fingerprint(SKBitmap picture)
    {
        var hash = new HashCode();
        hash.AddBytes(picture.GetPixelSpan());
        return hash.ToHashCode();
    }
}
