/// <summary>The app-analytics service, which the game calls directly once it is ready.</summary>
public interface IAppAnalytics
{
    /// <summary>The service's handle for this application.</summary>
    object DefaultApp { get; }

    /// <summary>Checks and fixes what the service depends on. The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
