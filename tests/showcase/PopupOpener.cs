/// <summary>Lets a button of a showcase scene open the message popup.</summary>
public class PopupOpener : Component
{
    public void Ask() =>
        ViewManager.Instance.GetPopupViewController()?.ShowMessage("The crabs are closing in. Leap anyway?", showCancel: true);
}
