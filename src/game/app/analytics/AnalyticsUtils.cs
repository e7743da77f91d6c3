using Pemberlux.Halvex;

/// <summary>The one way for game code to report an analytics event.</summary>
public static class AnalyticsUtils
{
    private const int MaxParameters = 12;

    public static void LogEvent(string? eventName, Dictionary<string, string>? args = null)
    {
        if (string.IsNullOrEmpty(eventName))
            return;

        SendToFacade(eventName, args);
        if (AppAnalyticsIntegration.ready && !PrivacyAPI.AnalyticsRefused)
            SendToAppAnalytics(eventName, args);
    }

    /// <summary>Does nothing: the game has no attribution service.</summary>
    public static void LogAttributionRevenue(string eventKey, double price, string currencyCode, Dictionary<string, string>? args) { }

    /// <summary>Does nothing: the game has no attribution service.</summary>
    public static void LogAttributionEvent(string eventKey, Dictionary<string, string>? args) { }

    /// <summary>Labels a value by its bucket of even width. Zero has a label of its own, so the first bucket starts at 1.</summary>
    public static string SegmentValueEven(float value, float interval)
    {
        if (value == 0)
            return "0";

        var low = MathF.Floor(value / interval) * interval;
        return $"{(low == 0 ? 1 : low)} - {low + interval}";
    }

    /// <summary>Labels a value by the ascending bounds that it lies between; a bound belongs to the bucket below it.</summary>
    public static string SegmentValue(float value, IReadOnlyList<float> intervals)
    {
        if (intervals.Count == 0 || value <= intervals[0])
            return "Invalid";

        for (var i = 1; i < intervals.Count; i++)
        {
            if (value <= intervals[i])
                return $"{intervals[i - 1]} - {intervals[i]}";
        }

        return $"{intervals[^1]}+";
    }

    private static void SendToFacade(string eventName, Dictionary<string, string>? args)
    {
        if (args == null)
        {
            AnalyticsAPI.LogEvent(eventName);
            return;
        }

        if (args.Count > MaxParameters)
            Log.Error($"Event {eventName} exceeds the event-analytics service's limit of {MaxParameters} parameters");
        AnalyticsAPI.LogEvent(eventName, args.ToDictionary(pair => pair.Key, object (pair) => pair.Value ?? ""));
    }

    private static void SendToAppAnalytics(string eventName, Dictionary<string, string>? args)
    {
        Dictionary<string, string>? parameters = null;
        if (args is { Count: > 0 })
        {
            parameters = [];
            foreach (var (key, value) in args)
                parameters[WithoutBlanks(key)] = value;
        }

        PlatformServices.AppAnalytics.LogEvent(WithoutBlanks(eventName), parameters);
    }

    private static string WithoutBlanks(string text) => text.Replace(' ', '_');
}
