/// <summary>The view whose pages are all the modal popups of a scene. An accessor gives none for a panel of another type.</summary>
public partial class PopupView : View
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
}
