using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>Times the published game from its start to a title that takes a click, against an empty window of the same library.</summary>
internal sealed class StartupBenchmark : WindowBenchmark
{
    private const int Runs = 3;

    /// <summary>How long a click has to show that it was taken before it is made again.</summary>
    private static readonly TimeSpan ClickPatience = TimeSpan.FromMilliseconds(400);

    private const double LeftTheTitle = 0.6;

    public override string Name => "startup";

    public override string Summary => "the published game from its start to a title that takes a click, against an empty window";

    protected override void Measure(VirtualScreen screen, PublishedGame published)
    {
        using var title = TakeTitle(screen, published.Game, Path.Combine(published.Folder, "reference"));
        var emptyWindow = Median(Enumerable.Range(0, Runs).Select(_ => TimeToBackdrop(screen, published.EmptyWindow)));
        var firstRuns = new List<double>();
        var secondRuns = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var data = Path.Combine(published.Folder, $"data {run} é");
            firstRuns.Add(TimeToTitleClick(screen, published.Game, data, title));
            secondRuns.Add(TimeToTitleClick(screen, published.Game, data, title));
        }

        Report("empty_window_s", emptyWindow);
        Report("first_run_s", Median(firstRuns));
        Report("second_run_s", Median(secondRuns));
        Report("startup_ratio", Median(secondRuns) / emptyWindow);
        Report("first_run_ratio", Median(firstRuns) / emptyWindow);
    }

    private static double TimeToBackdrop(VirtualScreen screen, string empty)
    {
        using var window = WatchedWindow.ShowEmpty(screen, empty, Width, Height, out var shown);
        window.Close();
        return shown.TotalSeconds;
    }

    /// <summary>Clicks the title as soon as its button shows, again until one is taken, and gives the time of that click.</summary>
    private static double TimeToTitleClick(VirtualScreen screen, string game, string data, SKBitmap title)
    {
        using var window = StartGame(screen, game, data);
        WaitForTitle(window, title);
        while (true)
        {
            var clicked = window.Clock.Elapsed;
            window.Click(PlayButton.MidX, PlayButton.MidY);
            while (window.Clock.Elapsed - clicked < ClickPatience)
            {
                using var picture = window.TryScreenshot();
                if (picture != null && PictureLikeness.Compare(picture, title) < LeftTheTitle)
                {
                    window.Close();
                    return clicked.TotalSeconds;
                }
            }
        }
    }

    private static double Median(IEnumerable<double> samples) => Percentile([.. samples], 50);
}
