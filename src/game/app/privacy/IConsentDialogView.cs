/// <summary>Puts the two privacy dialogs on screen for <see cref="StoredConsent"/>.</summary>
public interface IConsentDialogView
{
    /// <param name="dialog">What to show.</param>
    /// <param name="closed">Takes the state of each toggle by its key.</param>
    void ShowConsent(ConsentDialog dialog, Action<IReadOnlyDictionary<string, bool>> closed);

    /// <param name="tosLink">Where the terms are.</param>
    /// <param name="privacyPolicyLink">Where the privacy policy is.</param>
    /// <param name="closed">Takes whether the player accepted the terms.</param>
    void ShowTermsOfService(string tosLink, string privacyPolicyLink, Action<bool> closed);
}
