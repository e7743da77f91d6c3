/// <summary>The view whose pages are all the modal popups of a scene. An accessor gives none for a panel of another type.</summary>
public class PopupView : View
{
    public const int MSG_POPUP = 0;
    public const int SURVEY_POPUP = 1;
    public const int RESTART_CONFIRM_POPUP = 2;
    public const int TUTORIAL_INFO_POPUP = 3;
    public const int PAUSE_POPUP = 4;
    public const int GO_MENU_CONFIRM_POPUP = 5;
    public const int ENTITY_HELPPAGE_POPUP = 6;

    /// <summary>Shows both messages and confirmations.</summary>
    public ViewPanel MsgPopupPanel => ViewPanels[MSG_POPUP];

    public SurveyPopup? SurveyPopupPanel => ViewPanels[SURVEY_POPUP] as SurveyPopup;

    public BaseSubmitPanel? restartConfirmPanel => ViewPanels[RESTART_CONFIRM_POPUP] as BaseSubmitPanel;

    public TutorialPopupPanel? tutorialPopupPanel => ViewPanels[TUTORIAL_INFO_POPUP] as TutorialPopupPanel;

    public PausePanel? pausePanel => ViewPanels[PAUSE_POPUP] as PausePanel;

    public BaseSubmitPanel? goMenuConfirmPanel => ViewPanels[GO_MENU_CONFIRM_POPUP] as BaseSubmitPanel;

    public EntityHelpPagePopupPanel? enityHelppagePopup => ViewPanels[ENTITY_HELPPAGE_POPUP] as EntityHelpPagePopupPanel;
}
