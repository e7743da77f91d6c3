/// <summary>Asks for the player's opinion after a victory.</summary>
public class SurveyPopup : ViewPanel
{
    /// <summary>The visible group, active only while the page shows.</summary>
    public SceneObject popupObject = null!;

    public Button skipButton = null!;
    public Button goButton = null!;
    public Text normalSurveyTitle = null!;
    public Text normalSurveyContent = null!;
    public Text endBetaSurveyTitle = null!;
    public Text endBetaSurveyContent = null!;
    public Action? skipCallback;
    public Action? goCallback;

    /// <summary>The web form that the go button opens. Anything but an http or https address opens nothing.</summary>
    public string surveyUrl = "";

    private readonly CompositeDisposable disposables = [];

    /// <summary>Whether the last stage has been won.</summary>
    public bool isEndBeta { get; set; }

    public void SetSkipCallback(Action? callback) => skipCallback = callback;

    public void SetGoCallback(Action? callback) => goCallback = callback;

    public void SetObservable()
    {
        // Both OnStart and Show(true) subscribe, so the earlier pair is dropped to keep one click
        // from logging and answering twice.
        disposables.Clear();
        disposables.Add(skipButton.OnClickAsObservable().Subscribe(_ => Skip()));
        disposables.Add(goButton.OnClickAsObservable().Subscribe(_ => Go()));
    }

    public override Tween Show(bool isShow, bool callEvent = false)
    {
        if (isShow)
            SetObservable();

        popupObject.SetActive(isShow);
        // The wording is picked at this moment, so isEndBeta must be set before the popup is
        // shown. Changing it while the popup is open swaps nothing until the next call.
        normalSurveyTitle.SceneObject.SetActive(!isEndBeta);
        normalSurveyContent.SceneObject.SetActive(!isEndBeta);
        endBetaSurveyTitle.SceneObject.SetActive(isEndBeta);
        endBetaSurveyContent.SceneObject.SetActive(isEndBeta);
        return base.Show(isShow, callEvent);
    }

    public void LogExitSurveyPopup(bool accept)
    {
        // With isEndBeta false and accept true the answer reads "In Progress - Go"; with both
        // reversed it reads "End of Beta - Skip".
        var answer = $"{(isEndBeta ? "End of Beta" : "In Progress")} - {(accept ? "Go" : "Skip")}";
        AnalyticsUtils.LogEvent("Exit Survey popup", new() { ["Skip_/_Go"] = answer });
    }

    protected override void OnStart()
    {
        Show(false, false);
        SetObservable();
    }

    private void Skip()
    {
        LogExitSurveyPopup(accept: false);
        // Hidden before the callback, so whatever the callback starts finds the popup already
        // closed.
        Show(false, false);
        skipCallback?.Invoke();
    }

    private void Go()
    {
        LogExitSurveyPopup(accept: true);
        // The callback comes before the browser opens and the popup hides, so it must return for
        // either to happen.
        goCallback?.Invoke();
        OpenForm();
        Show(false, false);
    }

    private void OpenForm()
    {
        // The address must parse as absolute before its scheme is read, since form is null when
        // parsing fails. Uri gives the scheme in lower case, so an address typed with HTTPS passes
        // too. A refused address only skips the browser: Go still hides the popup.
        if (!Uri.TryCreate(surveyUrl, UriKind.Absolute, out var form) || form.Scheme is not ("http" or "https"))
            return;

        try
        {
            PlatformServices.Pages.Open(form.AbsoluteUri);
        }
        catch (Exception exception)
        {
            // The popup must close whatever became of the browser.
            Log.Warning($"The survey did not open: {exception.Message}");
        }
    }
}
