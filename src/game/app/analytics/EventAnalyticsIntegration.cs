namespace Pemberlux.Halvex;

/// <summary>Starts the event-analytics service, unless the player has refused analytics.</summary>
public class EventAnalyticsIntegration : Component
{
    public EventAnalyticsSettings settings = null!;

    protected override void OnCreate()
    {
        if (PrivacyAPI.AnalyticsRefused)
            return;

        PlatformServices.EventAnalytics.Start(settings.API_KEY, settings.enableCrashReporting, settings.enableLogging, settings.logLevel);
    }
}
