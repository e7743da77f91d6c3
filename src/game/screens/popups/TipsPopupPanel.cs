/// <summary>The page of the tutorial screen that shows one tip.</summary>
public class TipsPopupPanel : ViewPanel
{
    public Text messageText => GetText(0);

    public Text mainButtonText => GetText(1);
}
