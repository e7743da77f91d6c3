/*
 * Turns the argument array into a LaunchOptions record and hands it to a callback whose result
 * becomes the exit code. Parse declares the options, has the command-line library read them, and
 * stops at the first error before the callback can run. Otherwise Invoke either answers a built-in
 * request such as help, or runs the action that builds the record from the parsed values.
 */
using System.CommandLine;

namespace Overleap.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDirectory, int? Seed, WindowSize? Size, bool Debug, bool MapEditor)
{
    private const int BadArgumentExitCode = 2;

    /// <summary>The user's standard folder for application data on this operating system, with the game's name added.</summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Overleap");

    /// <summary>Answers a request for help or the version, rejects a bad argument, or else runs; gives the exit code.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> run)
    {
        var dataDirectory = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the player's data here" };
        // An empty value is not null, so it would slip past the ?? fallback below and reach
        // Path.GetFullPath, which throws on it.
        dataDirectory.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && string.IsNullOrWhiteSpace(token.Value))
                result.AddError("--data-dir needs the name of a folder.");
        });
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Make every random choice repeatable" };
        var size = new Option<WindowSize?>("--size") { HelpName = "WxH", Description = "The window's size", CustomParser = ParseSize };
        var debug = new Option<bool>("--debug") { Description = "Run as a development build, with the log and the debug pages" };
        var mapEditor = new Option<bool>("--map-editor") { Description = "Open the map editor" };
        var command = new RootCommand("Overleap, a turn-based battle game.") { dataDirectory, seed, size, debug, mapEditor };
        // This only stores the action; Invoke runs it. A relative folder is resolved against the
        // working directory of the launch.
        command.SetAction(result => run(new LaunchOptions(
            Path.GetFullPath(result.GetValue(dataDirectory) ?? DefaultDataDirectory),
            result.GetValue(seed),
            result.GetValue(size),
            result.GetValue(debug),
            result.GetValue(mapEditor))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Overleap: {error.Message} Try --help.");
            return BadArgumentExitCode;
        }

        // With the library's own exception handler off, what run throws reaches the caller. A null
        // timeout keeps the library from handling termination signals, which leaves them to
        // DesktopHost.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static WindowSize? ParseSize(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var size = WindowSize.Parse(text);
        // Without the error, a null size would look the same as an option that was not given.
        if (size is null)
            result.AddError($"'{text}' is no window size from {WindowSize.Smallest} to {WindowSize.Largest}.");
        return size;
    }
}
