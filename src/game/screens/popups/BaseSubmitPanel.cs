/// <summary>A question with a cancel and a submit button.</summary>
public class BaseSubmitPanel : ViewPanel
{
    /// <summary>The visible group, active only while the page shows.</summary>
    public SceneObject popupObject = null!;

    public Button cancelButton = null!;
    public Button submitButton = null!;
    public Action? cancelCallback;
    public Action? submitCallback;

    private readonly CompositeDisposable disposables = [];

    public void SetCancelCallback(Action? callback) => cancelCallback = callback;

    public void SetSubmitCallback(Action? callback) => submitCallback = callback;

    public void SetObservable()
    {
        // Start and each opening both lead here, so the old subscriptions go first. Without that,
        // one click would run its callback twice.
        disposables.Clear();
        disposables.Add(cancelButton.OnClickAsObservable().Subscribe(_ => Cancel()));
        disposables.Add(submitButton.OnClickAsObservable().Subscribe(_ => Submit()));
    }

    public override Tween Show(bool isShow, bool callEvent = false)
    {
        if (isShow)
            SetObservable();

        popupObject.SetActive(isShow);
        return base.Show(isShow, callEvent);
    }

    protected override void OnStart()
    {
        Show(false, false);
        SetObservable();
    }

    private void Cancel()
    {
        // The panel hides before the callback runs, so a callback that opens it again leaves it
        // open.
        Show(false, false);
        cancelCallback?.Invoke();
    }

    private void Submit()
    {
        // Here the callback runs while the panel is still showing, and the hide comes last, so
        // anything the callback shows on this same panel is hidden again.
        submitCallback?.Invoke();
        Show(false, false);
    }
}
