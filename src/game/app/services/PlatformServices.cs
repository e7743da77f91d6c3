/*
 * Gives the rest of the game one place to reach device services through interfaces. The static
 * constructor fills every property before the first access, so callers need no null check, and a
 * host replaces a service by assigning its property.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The services of the device. Each starts in a local form that touches nothing outside the game; a host may replace it.</summary>
public static class PlatformServices
{
    static PlatformServices()
    {
        UseLocalForms();
        // A reset builds new local forms, so a host's replacements are lost and have to be
        // assigned again.
        StaticState.OnReset(UseLocalForms);
    }

    public static IAppAnalytics AppAnalytics { get; set; }
    public static IEventAnalytics EventAnalytics { get; set; }
    public static ISocialService Social { get; set; }
    public static IConsentService Consent { get; set; }
    public static INotificationService Notifications { get; set; }
    public static IAdProvider Ads { get; set; }
    public static ILocaleService Locale { get; set; }
    public static IPageOpener Pages { get; set; }

    /// <summary>
    /// Lets the compiler accept the constructor's call as setting these non-nullable properties. A
    /// new service needs both its name here and an assignment below.
    /// </summary>
    [MemberNotNull(nameof(AppAnalytics), nameof(EventAnalytics), nameof(Social), nameof(Consent))]
    [MemberNotNull(nameof(Notifications), nameof(Ads), nameof(Locale), nameof(Pages))]
    private static void UseLocalForms()
    {
        AppAnalytics = new LocalAppAnalytics();
        EventAnalytics = new LocalEventAnalytics();
        Social = new AbsentSocialService();
        Consent = new StoredConsent();
        Notifications = new LocalNotificationSchedule();
        Ads = new EmptyAdProvider();
        Locale = new FixedLocale("en");
        Pages = new LoggingPageOpener();
    }
}
