/// <summary>A notice for testers, which the title screen shows before the game if the scene holds one.</summary>
public class BetaMsgPopup : Singleton<BetaMsgPopup>
{
    /// <summary>The visible group, active only while the notice shows.</summary>
    public SceneObject popupObject = null!;

    public Button submitButton = null!;
    public Action? submitCallback;

    private readonly CompositeDisposable disposables = [];

    public void SetSubmitCallback(Action? callback) => submitCallback = callback;

    public void SetObservable()
    {
        disposables.Clear();
        disposables.Add(submitButton.OnClickAsObservable().Subscribe(_ => Submit()));
    }

    public void Show(bool isShow)
    {
        if (isShow)
            SetObservable();

        popupObject.SetActive(isShow);
    }

    protected override void OnStart() => SetObservable();

    private void Submit()
    {
        submitCallback?.Invoke();
        popupObject.SetActive(false);
    }
}
