using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Overleap.Window.Tests;

/// <summary>A real executable in a real window, with a data folder of its own. Positions are window pixels from the top left.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("overleap-window-");
    private string? window;

    private RunningGame(string assembly, VirtualScreen? screen, Speakers speakers, string[] arguments, Action<string>? prepareData = null)
    {
        this.screen = screen;
        var named = Array.IndexOf(arguments, "--data-dir");
        DataDirectory = named < 0 ? Path.Combine(folder.FullName, "data") : arguments[named + 1];
        prepareData?.Invoke(DataDirectory);
        string[] dataDirectory = screen is null || named >= 0 ? [] : ["--data-dir", DataDirectory];
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, assembly), .. arguments, .. dataDirectory];

        // Tests that run in the background of a shell would otherwise pass on its order to ignore interrupts.
        var start = Tool.Describe("env", ["--default-signal=INT", .. command], screen?.Display);
        start.Environment["ALSOFT_CONF"] = WriteSoundSettings(speakers);
        start.Environment["ALSOFT_LOGLEVEL"] = "0";
        start.Environment.Remove("ALSOFT_DRIVERS");
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public enum Speakers
    {
        Silent,
        Recorded,
        Missing,
    }

    public string DataDirectory { get; }

    /// <summary>A 16-bit stereo WAV file of what was played, complete once the game has ended.</summary>
    public string RecordingPath => Path.Combine(folder.FullName, "recording.wav");

    /// <summary>The lines printed so far, on either stream.</summary>
    public IReadOnlyList<string> Output => [.. output];

    private VirtualScreen Screen => screen ?? throw new InvalidOperationException("It runs without a display.");

    private string Window => window ??= FindWindow();

    private nint WindowHandle => nint.Parse(Window, CultureInfo.InvariantCulture);

    /// <summary>Starts the game that players run, with its lessons done.</summary>
    public static RunningGame Start(VirtualScreen? screen, params string[] arguments) =>
        new("Overleap.dll", screen, Speakers.Silent, arguments, PreparedSave.WriteWithLessonsDone);

    /// <summary>Starts the game exactly as players do, so that lessons which the save has not recorded are taught.</summary>
    public static RunningGame StartWithLessons(VirtualScreen screen, params string[] arguments) =>
        new("Overleap.dll", screen, Speakers.Silent, arguments);

    /// <summary>Starts the same window on a scene of tests/showcase.</summary>
    public static RunningGame Showcase(VirtualScreen screen, string scene, Speakers speakers = Speakers.Silent, string size = "") =>
        new("Overleap.Showcase.dll", screen, speakers, size == "" ? [scene] : [scene, "--size", size]);

    public void MoveTo(int x, int y) => Screen.Xdotool($"mousemove --window {Window} {x} {y}");

    /// <summary>Clicks with no time at all between press and release.</summary>
    public void Click(int x, int y, int times = 1) =>
        Screen.Xdotool($"mousemove --window {Window} {x} {y} " + string.Concat(Enumerable.Repeat("mousedown 1 mouseup 1 ", times)));

    public void Press() => Screen.Xdotool("mousedown 1");

    public void Release() => Screen.Xdotool("mouseup 1");

    public void Resize(int width, int height) => Screen.Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    public SKBitmap Screenshot() => X11.Capture(Screen.Display, WindowHandle);

    /// <summary>Takes screenshots until one passes the test, and gives it.</summary>
    public SKBitmap WaitForPicture(Func<SKBitmap, bool> test)
    {
        SKBitmap? picture = null;
        WaitUntil("the expected picture", () =>
        {
            picture?.Dispose();
            return test(picture = Screenshot());
        });
        return picture!;
    }

    public void WaitForLine(string text, int times = 1) => WaitUntil($"\"{text}\"", () => CountLines(text) >= times);

    public int CountLines(string text) => output.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Ends it as its close button does, or with a signal such as "TERM", and gives the exit code.</summary>
    public int Close(string? signal = null)
    {
        if (signal is null)
            X11.RequestClose(Screen.Display, WindowHandle);
        else
            Tool.Run("kill", [$"-{signal}", $"{process.Id}"]);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Tool.Patience))
            throw Failure("its end");

        // Only the wait without a limit also waits for the last output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            output.Enqueue(line.Data);
    }

    private string WriteSoundSettings(Speakers speakers)
    {
        var path = Path.Combine(folder.FullName, "sound.conf");
        var driver = speakers switch { Speakers.Recorded => "wave", Speakers.Silent => "null", _ => "none" };
        File.WriteAllText(path, $"[general]\ndrivers={driver}\nsample-type=int16\nchannels=stereo\n[wave]\nfile={RecordingPath}\n");
        return path;
    }

    private string FindWindow()
    {
        string? found = null;
        string[] search = ["search", "--onlyvisible", "--pid", $"{process.Id}"];
        WaitUntil("a window", () => (found = Tool.TryRun("xdotool", search, Screen.Display)) != null);
        return found!;
    }

    private void WaitUntil(string what, Func<bool> condition)
    {
        var holds = false;
        Tool.Eventually(() => process.HasExited || (holds = condition()));
        if (!holds)
            throw Failure(what);
    }

    private InvalidOperationException Failure(string what) =>
        new($"Waited in vain for {what}. The game printed:\n{string.Join('\n', output)}");
}
