namespace Pemberlux.Tutorial;

// A run: the step loop, racing against the cancel step and the skip step.
public partial class Tutorial
{
    private readonly List<Step> liveSteps = [];
    private readonly Stack<Action> restrictions = [];
    private readonly CancellationTokenSource ending = new();

    /// <summary>The index of the step that was started last.</summary>
    public int RunningStepIdx { get; private set; }

    public Step? RunningStep => steps[RunningStepIdx];

    /// <summary>The run ended without being cancelled.</summary>
    public bool IsCompleted { get; private set; }

    public bool AllStepCompleted { get; private set; }

    public CancellationTokenSource cancelTokenSource { get; } = new();

    private bool IsCancelled => cancelTokenSource.IsCancellationRequested;

    /// <summary>True when the tutorial completed. However it ends, it leaves no step running.</summary>
    public async Task<bool> Run()
    {
        var completed = false;
        try
        {
            return completed = await Race();
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            End(cutShort: !completed || IsCancelled);
        }
    }

    public void Cancel() => cancelTokenSource.Cancel();

    /// <summary>Cancels the run and ends it within this call, even in a delay or a completion step.</summary>
    public void Abort()
    {
        Cancel();
        End(cutShort: true);
    }

    public async Task CancelTask(CancellationTokenSource source)
    {
        await RunCopy(cancelStep!, source);
        source.Cancel();
    }

    public Task SkipTask() => RunCopy(skipStep!, cancelTokenSource);

    /// <summary>The step loop. It always ends normally; <see cref="AllStepCompleted"/> tells whether a step failed with an error.</summary>
    public async Task StepTask()
    {
        try
        {
            for (var i = 0; i < steps.Count; i++)
            {
                await Pause(beforeStepDelay, cancelTokenSource);
                if (steps[i] is not { } step)
                    continue;
                if (!await RunStep(step, i))
                    break;
                await Pause(afterStepDelay, cancelTokenSource);
            }

            AllStepCompleted = true;
            await OnCompletedTask();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Error($"Tutorial {Name} StepTask error: {exception.Message}\n{exception.StackTrace}");
        }
    }

    public async Task OnCompletedTask()
    {
        foreach (var step in onCompletedSteps)
            await RunCopy(step, null);
    }

    private static Task Pause(int milliseconds, CancellationTokenSource until) =>
        milliseconds > 0 ? FrameTask.Delay(milliseconds, token: until.Token) : Task.CompletedTask;

    /// <summary>A rival that the cancellation only stopped does not end the run: the loop may have completion steps to play.</summary>
    private static async Task FirstToFinish(List<Task> rivals)
    {
        var first = await Task.WhenAny(rivals);
        while (first.IsCanceled && rivals.Remove(first))
            first = await Task.WhenAny(rivals);
        await first;
    }

    private async Task<bool> Race()
    {
        await Pause(beforeTutorialDelay, ending);
        List<Task> rivals = [];
        if (ParallelCancelStep && cancelStep is not null)
        {
            rivals.Add(CancelTask(cancelTokenSource));
            if (IsCancelled)
                return false;
        }

        var skip = skipStep is null ? null : SkipTask();
        if (skip is not null)
            rivals.Add(skip);
        rivals.Add(StepTask());
        await FirstToFinish(rivals);

        if (IsCancelled)
        {
            OfferRestart().Forget();
            return false;
        }

        var skipped = skip is { IsCompletedSuccessfully: true };
        if (skipped)
            Cancel();
        else
            await Pause(afterTutorialDelay, ending);
        IsCompleted = true;
        return skipped || AllStepCompleted;
    }

    /// <summary>False when the tutorial was cancelled during the step or because of it.</summary>
    private async Task<bool> RunStep(Step step, int index)
    {
        var startTime = Time.Now;
        var order = index + 1;
        TutorialManager.LogStepStart(Name, order, step.Name, step.logEvent);
        RunningStepIdx = index;
        cancelTokenSource.Token.ThrowIfCancellationRequested();

        var running = RunCopy(step, cancelTokenSource);
        TutorialManager.Log($"Tutorial {Name} : <color=magenta>StepTask {order}/{steps.Count}</color> {step.Name}", "");
        var passed = await running;

        var seconds = (int)(Time.Now - startTime);
        var stepName = step.GetStepName().ToLowerInvariant();
        if (IsCancelled || (step.cancelTutorialIfFail && !passed) || (step.checkCancalAfterPass && ShouldCancel()))
        {
            TutorialManager.LogStepCancel(Name, order, stepName, seconds, step.logEvent);
            Cancel();
            return false;
        }

        TutorialManager.LogStepComplete(Name, order, stepName, seconds, step.logEvent);
        return true;
    }

    private async Task<bool> RunCopy(Step asset, CancellationTokenSource? source)
    {
        ending.Token.ThrowIfCancellationRequested();
        var copy = asset.CopyForRun(restrictions);
        liveSteps.Add(copy);
        try
        {
            return await copy.Run(source);
        }
        finally
        {
            Release(copy);
        }
    }

    private void Release(Step copy)
    {
        if (liveSteps.Remove(copy))
            Log.Guard(copy.Dispose);
    }

    /// <summary>Waits a frame, or a tutorial that fails at once would start again without end.</summary>
    private async Task OfferRestart()
    {
        if (!RestartOnCancel || Application.IsQuitting)
            return;

        var manager = TutorialManager.Instance;
        TutorialManager.Log($"Tutorial {Name} : Restart cancel", "");
        await FrameTask.NextFrame(manager.DestroyToken);
        manager.RunDynamicTutorialIfConditionPassed(this);
    }

    private void End(bool cutShort)
    {
        ending.Cancel();
        while (liveSteps.Count > 0)
            Release(liveSteps[^1]);
        while (cutShort && restrictions.TryPop(out var lift))
            Log.Guard(lift);
    }
}
