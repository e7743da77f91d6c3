/// <summary>Keeps the player's answers in the stored preferences. Only a dialog that the player closes writes one.</summary>
public sealed class StoredConsent : IConsentService
{
    private const string KeyPrefix = "CONSENT_";
    private const string TermsKey = "TermsOfService";
    private const string Yes = "yes";
    private const string No = "no";

    /// <summary>Shows the dialogs. Without a view they close at once, unanswered.</summary>
    public IConsentDialogView? View { get; set; }

    /// <summary>The game cannot tell where its player lives, so it takes the stricter case.</summary>
    public bool ConsentRulesApply => true;

    public bool TermsAccepted => GetConsent(TermsKey) == true;

    public bool? GetConsent(string key) => Preferences.GetString(KeyPrefix + key) switch
    {
        Yes => true,
        No => false,
        _ => null,
    };

    public void ShowConsentDialog(ConsentDialog dialog, Action closed) => ViewOrClose(closed)?.ShowConsent(dialog, answers =>
    {
        foreach (var (key, granted) in answers)
            Store(key, granted);
        closed();
    });

    public void ShowTermsOfServiceDialog(string tosLink, string privacyPolicyLink, Action closed) =>
        ViewOrClose(closed)?.ShowTermsOfService(tosLink, privacyPolicyLink, accepted =>
        {
            Store(TermsKey, accepted);
            closed();
        });

    private IConsentDialogView? ViewOrClose(Action closed)
    {
        if (View is { } view)
            return view;

        Log.Warning("There is no view to show a privacy dialog in");
        closed();
        return null;
    }

    private static void Store(string key, bool granted)
    {
        Preferences.SetString(KeyPrefix + key, granted ? Yes : No);
        Preferences.Save();
    }
}
