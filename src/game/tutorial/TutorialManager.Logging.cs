/*
 * Keeps the last few tutorial messages in memory and sends the matching analytics events. The
 * public static methods each build one kind of message; run results go through LogRunResult and
 * step results through LogStep, and both pass their line to Log, which hands it to the singleton's
 * queue. A run reports its start, then completion or failure, then its end. The title is set apart
 * from the messages and stays until another non-empty one arrives.
 */
using System.Globalization;

namespace Pemberlux.Tutorial;

// The short in-memory log and the analytics events.
public partial class TutorialManager
{
    /// <summary>Also writes the manager's messages to the engine log.</summary>
    public bool logToConsole;

    /// <summary>
    /// Must not be negative: the trimming loop would then go on to dequeue from an empty queue,
    /// which throws.
    /// </summary>
    public int logSizeLimit = 10;

    private readonly Queue<string> logs = [];
    private string? logTitle;

    /// <summary>
    /// A null or empty argument leaves its part alone, so callers pass "" as the title to add a
    /// line under the current one.
    /// </summary>
    public static void Log(string? msg, string? title)
    {
        if (!string.IsNullOrEmpty(title))
            Instance.SetLogTitle(title);
        if (!string.IsNullOrEmpty(msg))
            Instance.LogMessage(msg);
    }

    public static void LogTutorialStart(string checkpoint)
    {
        Log("<color=cyan>LogTutorialStart</color>:" + checkpoint, "");
        AnalyticsUtils.LogEvent("tutorial_start", new() { ["tutorial"] = checkpoint });
    }

    public static void LogTutorialCompleted(string checkpoint, int timeConsumed) =>
        LogRunResult($"Tutorial {checkpoint}: Completed", "tutorial_completed", checkpoint, timeConsumed);

    public static void LogTutorialFail(string checkpoint, int timeConsumed) =>
        LogRunResult($"Tutorial {checkpoint}: Fail to Complete", "tutorial_fail", checkpoint, timeConsumed);

    /// <summary>
    /// Follows either result, completed or failed, so one run yields two closing events with the
    /// same time.
    /// </summary>
    public static void LogTutorialEnd(string checkpoint, int timeConsumed) =>
        LogRunResult("<color=cyan>LogTutorialEnd</color>:" + checkpoint, "tutorial_end", checkpoint, timeConsumed);

    public static void LogStepStart(string tutorialName, int order, string stepName, bool logEvent) =>
        LogStep("<color=magenta>LogStepStart</color>", "tutorial_step_start", tutorialName, order, stepName, null, logEvent);

    public static void LogStepComplete(string tutorialName, int order, string stepName, int timeConsumed, bool logEvent) =>
        LogStep("<color=magenta>LogStepComplete</color>", "tutorial_step_complete", tutorialName, order, stepName, timeConsumed, logEvent);

    public static void LogStepCancel(string tutorialName, int order, string stepName, int timeConsumed, bool logEvent) =>
        LogStep("<color=red>LogStepCancel</color>", "tutorial_step_cancel", tutorialName, order, stepName, timeConsumed, logEvent);

    public static void LogStepFaulted(string tutorialName, int order, string stepName, int timeConsumed, bool logEvent) =>
        LogStep("<color=red>LogStepFaulted</color>", "tutorial_step_faulted", tutorialName, order, stepName, timeConsumed, logEvent);

    /// <summary>
    /// Trims after adding, so with a limit of 10 the eleventh message pushes out the oldest.
    /// </summary>
    public void LogMessage(string msg)
    {
        LogToConsole("Tutorial LogMessage " + msg);
        logs.Enqueue(msg);
        while (logs.Count > logSizeLimit)
            logs.Dequeue();
    }

    public void SetLogTitle(string title) => logTitle = title;

    public string GetLogs() => $"<b>{logTitle}</b>\n" + string.Concat(logs.Select(line => line + "\n"));

    /// <summary>
    /// The time is in whole seconds, cut down from the game clock by the caller, and becomes text
    /// because event arguments are strings.
    /// </summary>
    private static void LogRunResult(string line, string eventName, string checkpoint, int timeConsumed)
    {
        Log(line, "");
        AnalyticsUtils.LogEvent(eventName, new()
        {
            ["tutorial"] = checkpoint,
            ["timeConsumed"] = timeConsumed.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// Order 3 of step "tap" in tutorial "intro" gives the line "intro - step03_tap" after the
    /// label, but the event's step is "intro_tap", with the order sent separately. Null seconds, as
    /// at a step's start, leave the time out of both.
    /// </summary>
    private static void LogStep(
        string label, string eventName, string tutorialName, int order, string stepName, int? seconds, bool logEvent)
    {
        var orderText = $"step{order:00}";
        var line = $"{label}:{tutorialName} - {orderText}_{stepName}";
        var step = $"{tutorialName}_{stepName}";
        Dictionary<string, string> args = new() { ["tutorial"] = tutorialName, ["order"] = orderText, ["step"] = step };
        if (seconds is { } timeConsumed)
        {
            line += $" : {timeConsumed}";
            args["timeConsumed"] = timeConsumed.ToString(CultureInfo.InvariantCulture);
        }

        Log(line, "");
        // Only the event depends on the flag; the line is logged either way.
        if (logEvent)
            AnalyticsUtils.LogEvent(eventName, args);
    }

    private void LogToConsole(string message)
    {
        if (logToConsole)
            Overleap.Engine.Log.Info(message);
    }
}
