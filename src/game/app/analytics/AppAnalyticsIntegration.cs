/// <summary>Gets the app-analytics service ready.</summary>
public class AppAnalyticsIntegration : Component
{
    /// <summary>Set by the service, possibly from a worker thread, once it takes events.</summary>
    public static volatile bool ready;

    static AppAnalyticsIntegration() => StaticState.OnReset(() => ready = false);

    public object? app { get; private set; }

    protected override void OnCreate()
    {
        ready = false;
        PlatformServices.AppAnalytics.CheckDependencies(OnDependenciesChecked);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error("The app-analytics service could not resolve its dependencies: " + status);
            return;
        }

        app = PlatformServices.AppAnalytics.DefaultApp;
        ready = true;
        Log.Info("The app-analytics backend is ready");
    }
}
