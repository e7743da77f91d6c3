/// <summary>Remembers what the battle asked of its display.</summary>
public sealed class RecordingPresenter : InstantPresenter
{
    /// <summary>
    /// A subject lets a test raise the click that the battle sees as a plain observable.
    /// </summary>
    private readonly Subject<Unit> pauseClicks = new();
    /// <summary>
    /// Both actions are null until the battle has asked for the pause panel.
    /// </summary>
    private (Action Restart, Action Menu) pausePanel;

    /// <summary>Every result presented, the ones nested in a jump included.</summary>
    public List<GameboardEntityActionResult> Results { get; } = [];

    /// <summary>The popups, banners, sounds and ability choices, in order.</summary>
    public List<string> Shown { get; } = [];

    public (float Progress, float Target) Objective { get; private set; }

    /// <summary>The help page on show; completing it closes the page.</summary>
    public TaskCompletionSource? HelpPage { get; private set; }

    public override IObservable<Unit> PauseClicked => pauseClicks;

    public void PauseAndRestart()
    {
        // The click must make the battle call ShowPausePanel before OnNext returns, because that
        // call stores the action invoked next.
        pauseClicks.OnNext(Unit.Default);
        pausePanel.Restart();
    }

    public void PauseAndExitToMenu()
    {
        pauseClicks.OnNext(Unit.Default);
        pausePanel.Menu();
    }

    public override Task Perform(GameboardEntity entity, List<GameboardEntityActionResult> results)
    {
        // Noted before the base class performs them, so a result comes ahead of those nested
        // inside it.
        Results.AddRange(results);
        return base.Perform(entity, results);
    }

    /// <summary>
    /// Only the latest progress is kept; earlier values are overwritten.
    /// </summary>
    public override void UpdateObjectiveProgress(float progress, float target) => Objective = (progress, target);

    /// <summary>
    /// Keeps the two actions instead of running them, so the battle stays paused until a test picks
    /// one.
    /// </summary>
    public override void ShowPausePanel(Action onRestart, Action onMenu) => pausePanel = (onRestart, onMenu);

    public override void PlaySound(AudioClip? clip, float volume) => Shown.Add("sound");

    public override Task PlayTargetAppearBanner() => Record("banner");

    public override Task ShowInfoAsync(string messageKey) => Record(messageKey);

    public override Task ShowEntityHelpPagePopupAsync(Sprite sprite, string titleKey, string contentKey)
    {
        Shown.Add(titleKey);
        // A new source is made for each page, and its task stays open until a test completes it.
        // Whatever awaits the page is held up until then, unlike the banner and info calls, which
        // return finished tasks.
        HelpPage = new TaskCompletionSource();
        return HelpPage.Task;
    }

    public override void AddOnceAbilitySelectChance()
    {
        // Noted before the base call, so that anything shown as a result of it comes later in the
        // list.
        Shown.Add("ability choice");
        base.AddOnceAbilitySelectChance();
    }

    public override void ShowSurveyPopup(bool isEndBeta, Action onLeave)
    {
        Shown.Add("survey");
        base.ShowSurveyPopup(isEndBeta, onLeave);
    }

    /// <summary>
    /// Returns a completed task, so the battle goes on without waiting for a display.
    /// </summary>
    private Task Record(string what)
    {
        Shown.Add(what);
        return Task.CompletedTask;
    }
}
