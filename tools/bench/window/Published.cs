/*
 * Runs dotnet publish on projects of this repository and gives back the path of the executable.
 * Game and EmptyWindow each pass Publish their own subfolder, so their outputs don't mix, and
 * Publish finds the project through RepositoryRoot. Each call publishes again; no result is kept
 * here.
 */
using System.Diagnostics;

namespace Overleap.Bench;

/// <summary>Executables published ReadyToRun into a folder of their own, as players and the empty-window floor run them.</summary>
internal static class Published
{
    /// <summary>The game, published from src/desktop.</summary>
    public static string Game(string folder) => Publish("src/desktop", Path.Combine(folder, "game"), "Overleap");

    /// <summary>A window of the same library that only clears itself.</summary>
    public static string EmptyWindow(string folder) => Publish("tools/empty-window", Path.Combine(folder, "empty"), "Overleap.EmptyWindow");

    private static string Publish(string project, string output, string executable)
    {
        string[] arguments = ["publish", Path.Combine(RepositoryRoot, project), "-c", "Release", "-r", RuntimeIdentifier, "--self-contained", "false",
            "-p:PublishReadyToRun=true", "-o", output, "-v", "q", "-nologo"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting, because a child that filled the pipe would
        // block while this process waited for its exit.
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Publishing {project} failed:\n{printed}");

        return Path.Combine(output, executable);
    }

    private static string RuntimeIdentifier => System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;

    public static string RepositoryRoot
    {
        get
        {
            // Climbs from the running build's folder towards the drive's root until a folder holds
            // Overleap.slnx; Parent is null above the root, which ends the loop.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Overleap.slnx")))
                    return folder.FullName;
            }

            throw new InvalidOperationException("The benchmark runs from a build inside the repository.");
        }
    }
}
