/*
 * Carries the values that EventAnalyticsIntegration hands to the event-analytics service when it
 * starts, unless the player has refused analytics; the numbered log levels travel with them.
 */
namespace Pemberlux.Halvex;

public enum AnalyticsLogLevel
{
    Verbose = 2,
    Debug = 3,
    Info = 4,
    Warn = 5,
    Error = 6,
    Assert = 7,
}

/// <summary>What the event-analytics service is started with.</summary>
public class EventAnalyticsSettings : DataObject
{
    public string ANDROID_API_KEY = "";
    public string IOS_API_KEY = "";
    public bool enableCrashReporting = true;
    public bool enableLogging = true;
    public AnalyticsLogLevel logLevel = AnalyticsLogLevel.Info;

    public string API_KEY => ANDROID_API_KEY;
}
