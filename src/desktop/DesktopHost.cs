using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Overleap.Desktop;

/// <summary>Runs the engine in a window until the player, the game or a signal ends it.</summary>
public static class DesktopHost
{
    private const int FailureExitCode = 1;

    /// <summary>The operating system's locale, such as "es-MX". The game itself formats and compares under the invariant culture.</summary>
    public static string SystemLocale { get; private set; } = "en";

    /// <param name="options">What the command line asks for.</param>
    /// <param name="start">Mounts the content and loads the first scene, once the window's size is known.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options, Action start)
    {
        UseInvariantCulture();
        if (!Display.TryConnect())
            return Fail("there is no display to open a window on.");

        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        try
        {
            Configure(options);
            using var folder = DataFolderLock.Take(Application.PersistentDataPath);
            using var window = new MainWindow(options.Size ?? Display.FitWindow(), start);
            window.Run();
            return 0;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Fail("the display offers no OpenGL to draw with.");
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            return Fail(exception.Message);
        }
        finally
        {
            Application.Shutdown();
        }
    }

    private static void UseInvariantCulture()
    {
        SystemLocale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : SystemLocale;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    private static void Configure(LaunchOptions options)
    {
        Log.Written += Print;
        Application.PersistentDataPath = Directory.CreateDirectory(options.DataDirectory).FullName;
        Application.IsDevelopmentBuild = options.Debug;
    }

    private static void Print(LogEntry entry)
    {
        if (!Log.Enabled)
            return;

        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }

    /// <summary>Lets the frame loop end in order, so that the game gets to save. A second signal ends the process at once.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Application.QuitRequested;
        Application.Quit();
    });

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"Overleap cannot run: {reason}");
        return FailureExitCode;
    }
}
