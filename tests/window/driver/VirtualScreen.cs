using System.Diagnostics;

namespace Overleap.Window.Tests;

/// <summary>An X display of one's own, with no window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen()
        : this(1280, 1100)
    {
    }

    internal VirtualScreen(int width, int height)
    {
        // The server picks a free display number, and prints it once it takes connections.
        server = Process.Start(Tool.Describe("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24"], null))!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Runs xdotool with a space-separated chain of commands.</summary>
    public string Xdotool(string commands) => Tool.Run("xdotool", commands.Split(' ', StringSplitOptions.RemoveEmptyEntries), Display);

    public void Dispose()
    {
        Tool.TryRun("kill", [$"{server.Id}"]);
        server.WaitForExit(Tool.Patience);
        server.Dispose();
    }
}
