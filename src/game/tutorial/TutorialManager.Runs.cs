namespace Pemberlux.Tutorial;

// One run from its start to its end, and the queue of those that wait.
public partial class TutorialManager
{
    private readonly Queue<string> tutorialQueue = [];
    private ActiveRun? currentRun;

    public bool IsRunning => currentRun is not null;

    /// <summary>The copy that holds the state of the run in progress.</summary>
    public Tutorial? RunningTutorial => currentRun?.Copy;

    /// <summary>The checkpoint of the tutorial that was started last.</summary>
    public string? CurrentCheckpoint { get; private set; }

    /// <summary>Runs the tutorial of a checkpoint, or queues it while another runs.</summary>
    public Task RunTutorial(string key)
    {
        if (GetTutorial(key) is not { } tutorial)
            return Task.CompletedTask;
        if (!IsRunning)
            return RunTutorial(tutorial);

        tutorialQueue.Enqueue(key);
        return Task.CompletedTask;
    }

    public async Task RunTutorial(Tutorial tutorial)
    {
        var checkpoint = tutorial.checkpoint;
        Log($"Tutorial {checkpoint}: Start", "Tutorial : " + checkpoint);
        Log($"Tutorial {checkpoint}: Running", "");
        var run = currentRun = new ActiveRun(tutorial.Copy());
        CurrentCheckpoint = checkpoint;
        LogTutorialStart(checkpoint);

        var completed = false;
        try
        {
            if (tutorial.DisableAllViewRaycaster)
                DisableInput();
            completed = await run.Copy.Run() && run.Copy.IsCompleted;
        }
        catch (Exception exception)
        {
            Overleap.Engine.Log.Exception(exception);
        }

        if (run.TryEnd())
            Conclude(run, completed);
    }

    public void RunNextTutorial()
    {
        if (tutorialQueue.TryDequeue(out var key))
            RunTutorial(tutorialLookup[key]).Forget();
    }

    /// <summary>Ends the running tutorial as failed, without a restart, and goes on to the next in the queue.</summary>
    public void CancelRunningTutorial()
    {
        if (currentRun is not { } run || !run.TryEnd())
            return;

        run.Copy.RestartOnCancel = false;
        run.Copy.Abort();
        ResetRaycasters();
        if (TutorialViewController.Find() is { } overlay)
        {
            overlay.FingerPanel.ResetToppedTarget();
            overlay.Show(show: false, immediate: false);
        }

        Conclude(run, completed: false);
    }

    private static void DisableInput()
    {
        ViewManager.Instance.DisableAllViewRaycaster(TutorialViewController.Find()?.GetView().ViewPanels);
        PointerDispatcher.Current.Enabled = false;
    }

    private static void ResetRaycasters()
    {
        if (ViewManager.Exists)
            ViewManager.Instance.ResetAllViewRaycaster();
    }

    private void Conclude(ActiveRun run, bool completed)
    {
        var tutorial = run.Copy;
        var timeConsumed = (int)(Time.Now - run.StartTime);
        if (tutorial.DisableAllViewRaycaster)
        {
            ResetRaycasters();
            PointerDispatcher.Current.Enabled = true;
        }

        if (completed)
            Overleap.Engine.Log.Guard(() => ReportCompletion(tutorial, timeConsumed));
        else
            LogTutorialFail(tutorial.checkpoint, timeConsumed);
        LogTutorialEnd(tutorial.checkpoint, timeConsumed);

        tutorial.Dispose();
        if (currentRun != run)
            return;

        currentRun = null;
        RunNextTutorial();
    }

    private void ReportCompletion(Tutorial tutorial, int timeConsumed)
    {
        foreach (var step in tutorial.steps.OfType<RecordedStep>().Where(step => step.clearRecordOnTutorialEnd))
            DeleteStepRecord(step.recordId);
        LogTutorialCompleted(tutorial.checkpoint, timeConsumed);
        CompleteTutorial(tutorial.checkpoint);
    }

    private sealed class ActiveRun(Tutorial copy)
    {
        private bool hasEnded;

        public Tutorial Copy => copy;

        public double StartTime { get; } = Time.Now;

        /// <summary>True for the first caller only, who then has to conclude the run.</summary>
        public bool TryEnd() => !hasEnded && (hasEnded = true);
    }
}
