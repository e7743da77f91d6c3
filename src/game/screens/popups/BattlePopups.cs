/// <summary>Hands the battle's requests to the popup screen, whose controller starts on the first of them.</summary>
public class BattlePopups : Component, IBattlePopups
{
    /// <summary>
    /// Looked up anew on each use instead of being kept in a field. The null-forgiving mark checks
    /// nothing, so a null controller would throw at the call made on it.
    /// </summary>
    private static PopupViewController Popups => ViewManager.Instance.GetPopupViewController()!;

    public Task ShowInfoAsync(string messageKey) =>
        Popups.ShowMsgPopupAsync(PopupViewController.MsgPopupType.Info, messageKey, showCancel: false, hideLast: true);

    /// <summary>
    /// One callback serves both answers, so the battle goes on the same way whether the player
    /// skips or goes.
    /// </summary>
    public void ShowSurveyPopup(bool isEndBeta, Action onLeave) => Popups.ShowSurveyPopup(isEndBeta, onLeave, onLeave);

    public void ShowPausePanel(Action onRestart, Action onMenu) => Popups.ShowPausePanel(onRestart, onMenu);

    public Task ShowEntityHelpPagePopupAsync(Sprite sprite, string titleKey, string contentKey) =>
        Popups.ShowEntityHelpPagePopupAsync(sprite, titleKey, contentKey);

    public void GoBack() => Popups.GoBack();
}
