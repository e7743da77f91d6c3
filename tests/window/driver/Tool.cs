using System.Diagnostics;

namespace Overleap.Window.Tests;

/// <summary>Starts outside programs and waits for things, always with a limit.</summary>
public static class Tool
{
    /// <summary>Far longer than anything takes: it only ends a hang.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static ProcessStartInfo Describe(string program, IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        return start;
    }

    /// <summary>Runs a program to its end and gives its output, or none when it fails.</summary>
    public static string? TryRun(string program, IEnumerable<string> arguments, string? display = null)
    {
        using var process = Process.Start(Describe(program, arguments, display))!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (process.WaitForExit(Patience))
            return process.ExitCode == 0 ? output.Result.Trim() : null;

        process.Kill();
        throw new TimeoutException($"{program} did not end.");
    }

    public static string Run(string program, IEnumerable<string> arguments, string? display = null) =>
        TryRun(program, arguments, display) ?? throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");

    /// <summary>Tries until the condition holds, and tells whether it did.</summary>
    public static bool Eventually(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(25))
        {
            if (condition())
                return true;
        }

        return false;
    }
}
