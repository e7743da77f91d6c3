/// <summary>Shows the privacy dialogs as popups on a canvas of their own, over whatever scene is loaded.</summary>
public sealed class ConsentPopups : IConsentDialogView
{
    private const int AcceptButton = 0;
    private const int DeclineButton = 1;
    private const int TermsButton = 2;

    public void ShowConsent(ConsentDialog dialog, Action<IReadOnlyDictionary<string, bool>> closed)
    {
        var panel = Open<ConsentPanel>("ui/consent_popup");
        panel.Fill(dialog);
        // Any button of the panel itself ends the dialog; the answers are whatever the toggles
        // hold at that moment.
        panel.onClickButton.AddListener(_ => Close(panel, () => closed(panel.Answers)));
    }

    public void ShowTermsOfService(string tosLink, string privacyPolicyLink, Action<bool> closed)
    {
        var panel = Open<ViewPanel>("ui/terms_popup");
        panel.onClickButton.AddListener(button =>
        {
            // Buttons 0 and 1 close the dialog with true and false. Button 2 opens the terms and
            // any other the privacy policy, and the dialog stays open for an answer.
            if (button is AcceptButton or DeclineButton)
                Close(panel, () => closed(button == AcceptButton));
            else
                PlatformServices.Pages.Open(button == TermsButton ? tosLink : privacyPolicyLink);
        });
    }

    private static T Open<T>(string template) where T : ViewPanel
    {
        var root = Resources.Load<Template>(template)!.Instantiate();
        root.KeepAcrossScenes();
        var panel = root.GetComponentInChildren<T>()!;
        panel.Initialize();
        // Each dialog is a fresh instance, so its whole root goes once the panel has hidden.
        panel.ViewPanelHidden.AddListener(root.Destroy);
        panel.Show(true);
        return panel;
    }

    private static void Close(ViewPanel panel, Action answer)
    {
        // The hide is requested before the answer is given, but the answer does not wait for it to
        // finish.
        panel.Show(false);
        answer();
    }
}
