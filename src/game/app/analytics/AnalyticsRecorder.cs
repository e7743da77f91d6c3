public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters);

/// <summary>Keeps the latest events in memory and sends nothing anywhere.</summary>
public abstract class AnalyticsRecorder
{
    public const int Capacity = 256;

    private readonly Queue<AnalyticsEvent> events = new();

    /// <summary>The events kept, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (events.Count == Capacity)
            events.Dequeue();
        events.Enqueue(new AnalyticsEvent(name, parameters?.ToDictionary() ?? []));
    }

    public void Clear() => events.Clear();
}
