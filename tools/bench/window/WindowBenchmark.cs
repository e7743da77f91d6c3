using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>The published game in a window of a virtual screen, and, for the measurements, the empty window of the same library.</summary>
internal abstract class WindowBenchmark : Benchmark
{
    protected const int Width = 540;
    protected const int Height = 960;

    private const double LooksLikeTitle = 0.9;

    /// <summary>The title's Play button in a window of that size; it shows from the title's first frame while the art fades in.</summary>
    protected static readonly SKRectI PlayButton = SKRectI.Create(Width / 2 - 110, 815, 220, 60);

    protected static readonly SKPointI Play = new(PlayButton.MidX, PlayButton.MidY);

    /// <summary>Long enough for any start to have reached the title and for its art to have faded in.</summary>
    private static readonly TimeSpan TitleSettles = TimeSpan.FromSeconds(10);

    public sealed override void Run(string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory($"overleap-{Name}-");
        try
        {
            var published = new PublishedGame(Published.Game(folder.FullName), folder.FullName);
            using var screen = new VirtualScreen(1280, 1100);
            Measure(screen, published);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Measures, with the game published into a folder that is deleted afterwards.</summary>
    protected abstract void Measure(VirtualScreen screen, PublishedGame published);

    /// <summary>Starts the game in a window of the benchmarks' size, with its data in that folder.</summary>
    protected static WatchedWindow StartGame(VirtualScreen screen, string game, string data, params string[] more) =>
        new(screen, game, ["--data-dir", data, "--size", $"{Width}x{Height}", .. more]);

    /// <summary>Starts the game on a seed, with a save from which the title's Play button enters the stage.</summary>
    protected static WatchedWindow StartInStage(VirtualScreen screen, string game, string data, StageLayout layout, int seed)
    {
        PreparedSave.WriteToResume(data, layout.StageId, layout.EntityIds);
        return StartGame(screen, game, data, "--seed", $"{seed}");
    }

    /// <summary>The title as it looks once it has settled, in a window that is closed again.</summary>
    protected static SKBitmap TakeTitle(VirtualScreen screen, string game, string data)
    {
        using var window = StartGame(screen, game, data);
        Thread.Sleep(TitleSettles);
        var picture = window.TryScreenshot() ?? throw new InvalidOperationException("The game opened no window.");
        window.Close();
        return picture;
    }

    /// <summary>Waits for the title's Play button to show as it does on a settled title, and gives the time on the window's clock.</summary>
    protected static TimeSpan WaitForTitle(WatchedWindow window, SKBitmap title) =>
        window.WaitFor(picture => PictureLikeness.Compare(picture, title, PlayButton) >= LooksLikeTitle);

    /// <summary>The game, a folder to keep data and reports in, and the empty window, published when it is first asked for.</summary>
    protected sealed class PublishedGame(string game, string folder)
    {
        private string? emptyWindow;

        public string Game => game;

        public string Folder => folder;

        public string EmptyWindow => emptyWindow ??= Published.EmptyWindow(folder);
    }
}
