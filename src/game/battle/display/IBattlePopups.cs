/// <summary>The modal popups that a battle opens.</summary>
public interface IBattlePopups
{
    /// <summary>Shows a message without a cancel button, in place of any open popup, and waits until it is closed.</summary>
    Task ShowInfoAsync(string messageKey);

    /// <summary>Shows the survey; either way of leaving it runs <paramref name="onLeave"/>.</summary>
    void ShowSurveyPopup(bool isEndBeta, Action onLeave);

    void ShowPausePanel(Action onRestart, Action onMenu);

    /// <summary>Introduces a kind of piece, and waits until the page is closed.</summary>
    Task ShowEntityHelpPagePopupAsync(Sprite sprite, string titleKey, string contentKey);

    /// <summary>Closes the topmost popup.</summary>
    void GoBack();
}
