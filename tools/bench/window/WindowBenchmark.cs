using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>A measurement of the published game in a window of a virtual screen, against the empty window of the same library.</summary>
internal abstract class WindowBenchmark : Benchmark
{
    protected const int Width = 540;
    protected const int Height = 960;

    /// <summary>The title's Play button in a window of that size; it shows from the title's first frame while the art fades in.</summary>
    protected static readonly SKRectI PlayButton = SKRectI.Create(Width / 2 - 110, 815, 220, 60);

    public sealed override void Run(string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory($"overleap-{Name}-");
        try
        {
            var published = new PublishedGame(Published.Game(folder.FullName), Published.EmptyWindow(folder.FullName), folder.FullName);
            using var screen = new VirtualScreen(1280, 1100);
            Measure(screen, published);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Measures, with both executables published into a folder that is deleted afterwards.</summary>
    protected abstract void Measure(VirtualScreen screen, PublishedGame published);

    /// <summary>The game, the empty window, and a folder to keep data and reports in.</summary>
    protected sealed record PublishedGame(string Game, string EmptyWindow, string Folder);
}
