using System.Text.RegularExpressions;

namespace Pemberlux.Tutorial;

/// <summary>One move of a tutorial. A copy is run once and then disposed, which ends whatever it still waits for.</summary>
public abstract partial class Step : DataObject, IDisposable
{
    /// <summary>Asks the tutorial's cancel condition after this step.</summary>
    public bool checkCancalAfterPass;

    public bool cancelTutorialIfFail;

    // Milliseconds of real time.
    public int startDelay;
    public int finishDelay;

    private readonly CancellationTokenSource disposal = new();
    private CancellationTokenSource? stop;
    private Stack<Action> restrictions = [];

    /// <summary>Whether the step's start and end are sent as analytics events.</summary>
    public abstract bool logEvent { get; }

    protected CancellationToken DisposalToken => disposal.Token;

    /// <summary>True when the step passed. Completion steps get no source.</summary>
    public abstract Task<bool> Run(CancellationTokenSource? source);

    /// <summary>"show_finger" for a step named "step03_show_finger"; empty for a name of another form.</summary>
    public virtual string GetStepName() => NumberedName().Match(Name).Groups[1].Value;

    public virtual void Dispose()
    {
        disposal.Cancel();
        stop?.Dispose();
        Destroy();
    }

    internal Step CopyForRun(Stack<Action> restrictionsOfRun)
    {
        var copy = this.Copy();
        copy.restrictions = restrictionsOfRun;
        return copy;
    }

    /// <summary>A copy of another step that belongs to the same run as this one.</summary>
    protected Step CopyMember(Step asset) => asset.CopyForRun(restrictions);

    /// <summary>Tells the run how to lift a restriction that outlasts this step, in case the step meant to lift it never comes.</summary>
    protected void LiftIfCutShort(Action lift) => restrictions.Push(lift);

    /// <summary>Ends a wait when the tutorial is cancelled or the step disposed.</summary>
    protected CancellationToken StopToken(CancellationTokenSource? source) => source is null || disposal.IsCancellationRequested
        ? DisposalToken
        : (stop ??= CancellationTokenSource.CreateLinkedTokenSource(source.Token, DisposalToken)).Token;

    protected Task WaitStartDelay() => WaitRealTime(startDelay);

    protected Task WaitFinishDelay() => WaitRealTime(finishDelay);

    protected Task WaitRealTime(int milliseconds) => Pause(milliseconds, ignoreTimeScale: true);

    protected Task WaitGameTime(int milliseconds) => Pause(milliseconds, ignoreTimeScale: false);

    /// <summary>Waits for the first task to end and gives the answers of those that succeeded. The others run on.</summary>
    protected async Task<List<bool>> Race(IReadOnlyList<Task<bool>> tasks, CancellationTokenSource? source)
    {
        foreach (var task in tasks)
            task.Forget();
        await Task.WhenAny(tasks);

        var answers = tasks.Where(task => task.IsCompletedSuccessfully).Select(task => task.Result).ToList();
        if (answers.Count == 0)
            source?.Token.ThrowIfCancellationRequested();
        return answers;
    }

    [GeneratedRegex("step[0-9]+_(.*)")]
    private static partial Regex NumberedName();

    private Task Pause(int milliseconds, bool ignoreTimeScale) => milliseconds > 0 || disposal.IsCancellationRequested
        ? FrameTask.Delay(milliseconds, ignoreTimeScale, token: DisposalToken)
        : Task.CompletedTask;
}
