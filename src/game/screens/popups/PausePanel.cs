/// <summary>Offers to leave for the menu, to restart or to play on. The first two ask before they act.</summary>
public class PausePanel : ViewPanel
{
    private const float PopSeconds = 0.5f;
    /// <summary>
    /// The delays overlap the half-second pops: the menu button moves from 0.2 to 0.7 seconds,
    /// restart from 0.5 to 1.0, and close from 0.8 to 1.3.
    /// </summary>
    private const float MenuButtonDelay = 0.2f;
    private const float RestartButtonDelay = 0.5f;
    private const float CloseButtonDelay = 0.8f;

    /// <summary>The visible group, active only while the page shows.</summary>
    public SceneObject popupObject = null!;

    public Button menuButton = null!;
    public Button restartButton = null!;
    public Action? menuCallback;
    public Action? restartCallback;

    private readonly CompositeDisposable disposables = [];

    private static PopupViewController Popups => ViewManager.Instance.GetPopupViewController()!;

    public void SetRestartCallback(Action? callback) => restartCallback = callback;

    public void SetMenuCallback(Action? callback) => menuCallback = callback;

    public void SetObservable()
    {
        // Clearing first leaves one subscription per button however often the panel is opened.
        disposables.Clear();
        disposables.Add(menuButton.OnClickAsObservable().Subscribe(_ => AskToLeave()));
        disposables.Add(restartButton.OnClickAsObservable().Subscribe(_ => AskToRestart()));
        disposables.Add(closeButton!.OnClickAsObservable().Subscribe(_ => Show(false, false)));
    }

    public override Tween Show(bool isShow, bool callEvent = false)
    {
        if (isShow)
        {
            SetObservable();
            // Runs before the group is made active, so the buttons are already at zero scale when
            // it appears and do not flash at full size.
            PlayShowAnimation();
        }

        popupObject.SetActive(isShow);
        return base.Show(isShow, callEvent);
    }

    /// <summary>Pops the buttons in, one after another.</summary>
    public void PlayShowAnimation()
    {
        PopIn(menuButton.Transform, MenuButtonDelay);
        PopIn(restartButton.Transform, RestartButtonDelay);
        PopIn(closeButton!.Transform, CloseButtonDelay);
    }

    protected override void OnStart()
    {
        Show(false, false);
        SetObservable();
    }

    /// <summary>
    /// Disabling drops the click subscriptions as well as the tweens, so the buttons answer again
    /// only after SetObservable, which Show(true) calls.
    /// </summary>
    protected override void OnDisable() => Release();

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private void AskToLeave()
    {
        Show(false, false);
        // Nothing is left yet: the callback goes to the confirmation, with GoBack for the other
        // answer. The field is read at the click, so setting a new callback later does not change
        // a question already open.
        Popups.ShowGoMenuConfirmPopup(Popups.GoBack, menuCallback);
    }

    private void AskToRestart()
    {
        Popups.ShowRestartConfirmationPopup(Popups.GoBack, restartCallback);
        Show(false, false);
    }

    private void PopIn(Transform button, float delay)
    {
        button.KillTweens();
        // Keeps the button invisible through its delay, after any pop left from an earlier opening
        // has been stopped.
        button.LocalScale = Vector3.Zero;
        // The shared id lets Release stop the tweens of all three buttons with one call.
        button.TweenScale(1f, PopSeconds).From(0f).WithEase(Ease.OutElastic).WithDelay(delay).WithId(SceneObject);
    }

    private void Release()
    {
        disposables.Clear();
        Tweens.Kill(SceneObject);
    }
}
