/*
 * Translates stored answers into consent states and opens the consent and terms dialogs, both by
 * way of PlatformServices.Consent. It holds no answers itself, so each query sees the current
 * store. The same keys label the toggles and look up the answers, which is what ties a closed
 * dialog to a later GetConsentState or AnalyticsRefused.
 */
namespace Pemberlux.Halvex;

/// <summary>Reports the player's privacy choices and offers the dialogs that ask for them.</summary>
public class PrivacyAPI
{
    public enum ConsentState
    {
        Unknown = 0,
        No = 1,
        Yes = 2,
    }

    public const string ADS_PERSONALIZATION_CONSENT = "Ads";
    public const string ANALYTICS_CONSENT = "Analytics";
    public const string ADS_TITLE = "Ads Personalization";
    public const string ADS_PROMPT = "When enabled, you'll see ads that are more relevant to you. " +
        "Otherwise, you'll still see ads but they will no longer be tailored towards you.";
    public const string ANALYTICS_TITLE = "Analytics";
    public const string ANALYTICS_PROMPT1 = "Enable to let us to collect data in order to help us measure the effectivenes of our " +
        "marketing, fix bugs, optimise performance, and to improve your gaming experience.";
    public const string ANALYTICS_PROMPT2 = "See the data that the analytics service holds about you.";
    public const string ANALYTICS_PROMPT3 = "Delete that data. For any other privacy request, write to support@overleap.example.";

    // A reserved domain that leads nowhere: a product with partners puts their policies here.
    private const string PolicySite = "https://overleap.example/privacy/";

    private static PrivacyAPI? instance;

    public readonly string[] THIRDPARTY_PRIVACY =
    [
        PolicySite + "ad-network-1", PolicySite + "ad-network-2", PolicySite + "ad-network-3", PolicySite + "ad-network-4",
        PolicySite + "attribution", PolicySite + "ad-mediation", PolicySite + "social", PolicySite + "search", PolicySite + "engine",
    ];

    /// <summary>
    /// A reset drops the instance, and the next use of Instance builds a new one.
    /// </summary>
    static PrivacyAPI() => StaticState.OnReset(() => instance = null);

    public static PrivacyAPI Instance => instance ??= new PrivacyAPI();

    /// <summary>Only an explicit refusal stops analytics; an unanswered question does not.</summary>
    public static bool AnalyticsRefused => GetConsentState(ANALYTICS_CONSENT) == ConsentState.No;

    /// <summary>
    /// A missing answer stays apart from a refusal: null becomes Unknown, which AnalyticsRefused
    /// does not count as No.
    /// </summary>
    public static ConsentState GetConsentState(string key) => PlatformServices.Consent.GetConsent(key) switch
    {
        true => ConsentState.Yes,
        false => ConsentState.No,
        null => ConsentState.Unknown,
    };

    /// <summary>
    /// When the rules do not apply and force is false, this returns without calling the callback,
    /// so a caller must not wait for it in that case.
    /// </summary>
    public static void ShowConsentDialog(bool force, Action? dialogClosedCallback)
    {
        if (!force && !PlatformServices.Consent.ConsentRulesApply)
            return;

        // The service stores the toggles before it reports the close, so the state logged here,
        // and whatever the callback reads, is already the new answer.
        PlatformServices.Consent.ShowConsentDialog(Instance.BuildConsentDialog(), () =>
        {
            Log.Info("Analytics consent: " + GetConsentState(ANALYTICS_CONSENT));
            dialogClosedCallback?.Invoke();
        });
    }

    /// <summary>
    /// Once the terms are accepted, an unforced call shows nothing and does not call the callback.
    /// </summary>
    public static void ShowTermsOfServiceDialog(bool force, string tosLink, string privacyPolicyLink, Action? dialogClosedCallback)
    {
        if (force || !PlatformServices.Consent.TermsAccepted)
            PlatformServices.Consent.ShowTermsOfServiceDialog(tosLink, privacyPolicyLink, () => dialogClosedCallback?.Invoke());
    }

    /// <summary>
    /// The buttons bind to the event-analytics service in place at this moment; replacing the
    /// service while the dialog is open does not redirect them. Changing a toggle's key would
    /// separate it from answers already stored.
    /// </summary>
    private ConsentDialog BuildConsentDialog() => new(
        [
            new ConsentToggle(ADS_PERSONALIZATION_CONSENT, ADS_TITLE, ADS_PROMPT, InitiallyOn: true),
            new ConsentToggle(ANALYTICS_CONSENT, ANALYTICS_TITLE, ANALYTICS_PROMPT1, InitiallyOn: true),
        ],
        [
            new ConsentButton("", ANALYTICS_PROMPT2, PlatformServices.EventAnalytics.OpenPrivacyDashboard),
            new ConsentButton("", ANALYTICS_PROMPT3, PlatformServices.EventAnalytics.DeleteUserData),
        ],
        THIRDPARTY_PRIVACY);
}
