/// <summary>App analytics that stay on the device, and so are ready at once.</summary>
public sealed class LocalAppAnalytics : AnalyticsRecorder, IAppAnalytics
{
    public object DefaultApp => this;

    public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);
}
