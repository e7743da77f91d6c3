/// <summary>Asks for the player's privacy choices and remembers them.</summary>
public interface IConsentService
{
    /// <summary>Whether the data-protection rules that call for consent apply to this player.</summary>
    bool ConsentRulesApply { get; }

    bool TermsAccepted { get; }

    /// <summary>The player's answer, or null when they have given none.</summary>
    bool? GetConsent(string key);

    /// <summary>Shows the dialog and stores its toggles under their keys before it reports the close.</summary>
    void ShowConsentDialog(ConsentDialog dialog, Action closed);

    void ShowTermsOfServiceDialog(string tosLink, string privacyPolicyLink, Action closed);
}
