namespace Pemberlux.Halvex;

/// <summary>The destinations that <see cref="AnalyticsAPI.SetLogEventFilter"/> can switch on and off.</summary>
[Flags]
public enum AnalyticsProviders
{
    None = 0,
    All = -1,
    EventAnalytics = 1,
    Attribution = 2,
    Social = 8,
}
