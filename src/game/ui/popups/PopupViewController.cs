/// <summary>Opens a scene's modal popups by their purpose. Unlike other screens it starts with no page, and can close its last.</summary>
public partial class PopupViewController : ViewController<PopupView>
{
    public override bool CanGoBack => history.Count > 0;

    public override int Priority => 1;

    public override void StartView() => ActivateView();

    public void CloseRestartConfirmPopup() => CloseIfOnTop(PopupView.RESTART_CONFIRM_POPUP);

    public void ClosePausePanel() => GoBack();

    public void CloseGoMenuConfirmPopup() => CloseIfOnTop(PopupView.GO_MENU_CONFIRM_POPUP);

    private void CloseIfOnTop(int page)
    {
        if (CurrentPage == page)
            GoBack();
    }

    private Task WaitUntilHidden(ViewPanel panel) => panel.ViewPanelHidden.AsObservable().NextAsync(DestroyToken);
}
