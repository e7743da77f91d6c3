using System.Diagnostics;
using System.Globalization;
using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>A published executable in a window of a virtual screen, with a clock that starts when its process does.</summary>
internal sealed class WatchedWindow : IDisposable
{
    /// <summary>Two pictures a moment apart that are this much alike show a window at rest but for small animations.</summary>
    private const double LooksStill = 0.98;

    private static readonly TimeSpan StillMoment = TimeSpan.FromMilliseconds(600);

    private readonly VirtualScreen screen;
    private readonly Process process;
    private string? window;

    public WatchedWindow(VirtualScreen screen, string executable, params string[] arguments)
    {
        this.screen = screen;
        var start = Tool.Describe(executable, arguments, screen.Display);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        Clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => Errors += line.Data is { Length: > 0 } ? line.Data + "\n" : "";
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts the empty window and waits for its first frame, whose backdrop it clears to magenta.</summary>
    public static WatchedWindow ShowEmpty(VirtualScreen screen, string empty, int width, int height, out TimeSpan shown)
    {
        var window = new WatchedWindow(screen, empty, $"{width}x{height}");
        shown = window.WaitFor(picture => picture.GetPixel(width / 2, height / 2) == new SKColor(255, 0, 255));
        return window;
    }

    /// <summary>Started with the process.</summary>
    public Stopwatch Clock { get; }

    /// <summary>What the process wrote to its error stream.</summary>
    public string Errors { get; private set; } = "";

    /// <summary>The most memory that the process has held, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        }
    }

    private nint Handle => nint.Parse(window ??= FindWindow(), CultureInfo.InvariantCulture);

    /// <summary>The window's pixels, or none while it has no window yet.</summary>
    public SKBitmap? TryScreenshot()
    {
        window ??= Tool.TryRun("xdotool", ["search", "--onlyvisible", "--pid", $"{process.Id}"], screen.Display);
        return window is null ? null : X11.Capture(screen.Display, Handle);
    }

    public SKBitmap Screenshot() => TryScreenshot() ?? throw new InvalidOperationException("The window has gone.");

    /// <summary>Takes screenshots until one passes the test, and gives the time on the clock when it was taken.</summary>
    public TimeSpan WaitFor(Func<SKBitmap, bool> test)
    {
        var deadline = Clock.Elapsed + Tool.Patience;
        while (Clock.Elapsed < deadline && !process.HasExited)
        {
            var taken = Clock.Elapsed;
            using var picture = TryScreenshot();
            if (picture != null && test(picture))
                return taken;
        }

        throw new TimeoutException($"The window never showed what was awaited.\n{Errors}");
    }

    /// <summary>Waits until the window passes the test and has stopped moving, and gives its picture then.</summary>
    public SKBitmap WaitForStill(Func<SKBitmap, bool> test)
    {
        var before = Screenshot();
        var deadline = Clock.Elapsed + Tool.Patience;
        while (Clock.Elapsed < deadline)
        {
            Thread.Sleep(StillMoment);
            var now = Screenshot();
            var still = test(now) && PictureLikeness.Compare(now, before) >= LooksStill;
            before.Dispose();
            if (still)
                return now;

            before = now;
        }

        before.Dispose();
        throw new TimeoutException($"The window never came to rest on what was awaited.\n{Errors}");
    }

    public void Click(int x, int y) => screen.Xdotool($"mousemove --window {Handle} {x} {y} click 1");

    /// <summary>Asks the window to close as its close button does, and waits for the process to end.</summary>
    public void Close()
    {
        X11.RequestClose(screen.Display, Handle);
        if (!process.WaitForExit(Tool.Patience))
            throw new TimeoutException("The window did not close.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string FindWindow()
    {
        string? found = null;
        if (!Tool.Eventually(() => (found = Tool.TryRun("xdotool", ["search", "--onlyvisible", "--pid", $"{process.Id}"], screen.Display)) != null))
            throw new TimeoutException($"The process opened no window.\n{Errors}");

        return found!;
    }
}
