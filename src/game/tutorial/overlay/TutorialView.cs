/// <summary>The overlay through which tutorials point and speak. It lies above every other screen.</summary>
public class TutorialView : View
{
    public const int FINGER_PANEL = 0;
    public const int TIPS_POPUP = 1;
    public const int DIALOG_POPUP = 2;

    public TutorialFingerPanel? TutorialFingerPanel => ViewPanels[FINGER_PANEL] as TutorialFingerPanel;
    public TipsPopupPanel? TipsPopupPanel => ViewPanels[TIPS_POPUP] as TipsPopupPanel;
    public DialogPopupPanel? DialogPopupPanel => ViewPanels[DIALOG_POPUP] as DialogPopupPanel;
}
