namespace Overleap.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The engine's log. It only announces entries; the host decides where they go.</summary>
public static class Log
{
    static Log() => StaticState.OnReset(() =>
    {
        Enabled = true;
        Written = null;
    });

    /// <summary>Whether the host should show entries. They are announced either way, so that tests miss no error.</summary>
    public static bool Enabled { get; set; } = true;

    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception);

    /// <summary>Runs foreign code so that its failure is logged and does not reach the caller.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, object? message) => Written?.Invoke(new LogEntry(level, message?.ToString() ?? "null"));
}
