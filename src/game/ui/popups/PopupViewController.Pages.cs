// The popups that have a page each.
public partial class PopupViewController
{
    public void ShowSurveyPopup(bool isEndBeta, Action? skipCallback, Action? goCallback)
    {
        // The accessor gives null if the page holds another type of panel, and the assignment
        // below then throws.
        var panel = view.SurveyPopupPanel!;
        (panel.isEndBeta, panel.skipCallback, panel.goCallback) = (isEndBeta, skipCallback, goCallback);
        // The page opens only after its data is set, so it cannot appear with the callbacks of an
        // earlier caller.
        GoTo(PopupView.SURVEY_POPUP, hideLast: true);
    }

    public void ShowRestartConfirmationPopup(Action? cancelCallback, Action? submitCallback)
    {
        // The panel keeps one pair of callbacks. Each call overwrites both, and a null replaces
        // the earlier callback too.
        var panel = view.restartConfirmPanel!;
        (panel.cancelCallback, panel.submitCallback) = (cancelCallback, submitCallback);
        GoTo(PopupView.RESTART_CONFIRM_POPUP, hideLast: true);
    }

    public void ShowTutorialInfoPopup(Sprite? sprite, string titleKey, string contentKey)
    {
        view.tutorialPopupPanel!.ShowWithData(sprite, titleKey, contentKey);
        GoTo(PopupView.TUTORIAL_INFO_POPUP, hideLast: true);
    }

    public void ShowPausePanel(Action? restartCallback, Action? menuCallback)
    {
        var panel = view.pausePanel!;
        (panel.restartCallback, panel.menuCallback) = (restartCallback, menuCallback);
        GoTo(PopupView.PAUSE_POPUP, hideLast: true);
    }

    public void ShowGoMenuConfirmPopup(Action? cancelCallback, Action? submitCallback)
    {
        // This page has a panel of its own, so its callbacks do not overwrite those of the restart
        // question, though both panels have the same type.
        var panel = view.goMenuConfirmPanel!;
        (panel.cancelCallback, panel.submitCallback) = (cancelCallback, submitCallback);
        GoTo(PopupView.GO_MENU_CONFIRM_POPUP, hideLast: true);
    }

    /// <summary>Ends when the page has hidden.</summary>
    public Task ShowEntityHelpPagePopupAsync(Sprite? sprite, string titleKey, string contentKey)
    {
        var panel = view.enityHelppagePopup!;
        panel.ShowWithData(sprite, titleKey, contentKey);
        GoTo(PopupView.ENTITY_HELPPAGE_POPUP, hideLast: true);
        // The wait is for the panel's next hide, whoever causes it, and is bound to DestroyToken.
        return WaitUntilHidden(panel);
    }
}
