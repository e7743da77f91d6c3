/// <summary>Time-stamped and coloured log lines.</summary>
public static class DebugLogUtil
{
    /// <summary>
    /// The logger is named in full because Log in this class means the method below.
    /// </summary>
    public static void TimeStampLog(object? msg) => Overleap.Engine.Log.Info($"Time: {Time.UnscaledNow} {msg}");

    public static void Log(object? msg, Color color) => Overleap.Engine.Log.Info($"<color=#{color.ToHex()[..^2]}>{msg}</color>");
}
