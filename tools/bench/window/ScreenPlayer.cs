using SkiaSharp;
using Overleap.Window.Tests;

namespace Overleap.Bench;

/// <summary>Plays a stage in a real window as a player does, by the colours of the marks on the board, reaching for long chains.</summary>
internal sealed class ScreenPlayer(WatchedWindow window, StageLayout layout, int seed)
{
    private const int MostJumps = 8;

    private static readonly TimeSpan SecondLook = TimeSpan.FromMilliseconds(400);
    private static readonly TimeSpan MarkPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RoundPatience = TimeSpan.FromSeconds(40);

    private readonly Random random = new(seed);

    /// <summary>The start and end, in UTC ticks, of each confirmed chain of three jumps or more.</summary>
    public List<(long Start, long End)> LongChains { get; } = [];

    public int LongestChain { get; private set; }

    /// <summary>Taps the title and the stage's objective until the board waits for a path.</summary>
    public void EnterFromTitle(SKPointI play)
    {
        window.WaitFor(_ => true);
        var deadline = window.Clock.Elapsed + RoundPatience;
        SKPointI[] taps = [play, layout.TapToStart];
        for (var tap = 0; !WaitsForPath() && window.Clock.Elapsed < deadline; tap++)
        {
            window.Click(taps[tap % 2].X, taps[tap % 2].Y);
            Thread.Sleep(400);
        }
    }

    /// <summary>Plays rounds until the time is up or the battle no longer waits for paths, and tells whether it waits for one now.</summary>
    public bool Play(TimeSpan duration)
    {
        var deadline = window.Clock.Elapsed + duration;
        while (AwaitRound())
        {
            if (window.Clock.Elapsed >= deadline)
                return true;

            PlayRound();
        }

        return false;
    }

    /// <summary>Taps the cells in turn, each once the path ends at the one before, and tells whether it ends at the last.</summary>
    public bool DrawPath(params IEnumerable<SKPointI> cells)
    {
        var path = new List<SKPointI>();
        return cells.All(cell => Extend(path, cell));
    }

    /// <summary>Asks the pause panel to restart the stage, and waits until the new battle waits for a path.</summary>
    public void Restart()
    {
        window.Click(layout.Pause.X, layout.Pause.Y);
        Thread.Sleep(800);
        window.Click(layout.Restart.X, layout.Restart.Y);
        Thread.Sleep(800);
        window.Click(layout.ConfirmRestart.X, layout.ConfirmRestart.Y);
        Thread.Sleep(1500);
        EnterFromTitle(layout.TapToStart);
    }

    /// <summary>Taps jumps while the board offers them, else one step, and confirms the path.</summary>
    private void PlayRound()
    {
        var path = new List<SKPointI>();
        using (var first = window.Screenshot())
        {
            var candidates = Marked(first, layout.Marks.Jump);
            while (path.Count < MostJumps && candidates.Except(path).ToList() is { Count: > 0 } open && Extend(path, Pick(open)))
            {
                using var picture = window.Screenshot();
                candidates = Marked(picture, layout.Marks.Jump);
            }

            if (path.Count == 0 && Marked(first, layout.Marks.Step) is { Count: > 0 } steps)
                Extend(path, Pick(steps));
        }

        if (path.Count == 0)
            return;

        var start = DateTime.UtcNow.Ticks;
        window.Click(path[^1].X, path[^1].Y);
        Thread.Sleep(500);
        AwaitRound();
        LongestChain = Math.Max(LongestChain, path.Count);
        if (path.Count >= 3)
            LongChains.Add((start, DateTime.UtcNow.Ticks));
    }

    /// <summary>Taps a cell and waits for the path to end there.</summary>
    private bool Extend(List<SKPointI> path, SKPointI cell)
    {
        window.Click(cell.X, cell.Y);
        var deadline = window.Clock.Elapsed + MarkPatience;
        while (window.Clock.Elapsed < deadline)
        {
            using var picture = window.Screenshot();
            if (Shows(picture, cell, layout.Marks.PathEnd))
            {
                path.Add(cell);
                return true;
            }
        }

        return false;
    }

    /// <summary>Waits for the next round, choosing an ability whenever one is offered; false when the battle is over.</summary>
    private bool AwaitRound()
    {
        var deadline = window.Clock.Elapsed + RoundPatience;
        var lastChoice = window.Clock.Elapsed;
        while (window.Clock.Elapsed < deadline)
        {
            if (WaitsForPath())
                return true;

            if (window.Clock.Elapsed - lastChoice > TimeSpan.FromSeconds(4))
            {
                window.Click(layout.AbilityChoice.X, layout.AbilityChoice.Y);
                lastChoice = window.Clock.Elapsed;
            }

            Thread.Sleep(100);
        }

        return false;
    }

    /// <summary>Whether the board shows where the frog can go, and still does a moment later, once a popup would have come in.</summary>
    private bool WaitsForPath()
    {
        if (!ShowsOptions())
            return false;

        Thread.Sleep(SecondLook);
        return ShowsOptions();
    }

    private bool ShowsOptions()
    {
        using var picture = window.Screenshot();
        return Marked(picture, layout.Marks.Step).Count + Marked(picture, layout.Marks.Jump).Count > 0;
    }

    private SKPointI Pick(List<SKPointI> cells) => cells[random.Next(cells.Count)];

    private List<SKPointI> Marked(SKBitmap picture, SKColor mark) => [.. layout.Cells.Values.Where(cell => Shows(picture, cell, mark))];

    private bool Shows(SKBitmap picture, SKPointI cell, SKColor mark) => picture.Shows(cell, mark, layout.CellWidth);
}
