namespace Pemberlux.Tutorial;

/// <summary>Tests a tutorial condition, or waits for it.</summary>
public class UnlockConditionStep : RecordedStep
{
    /// <summary>Uses the configured condition <see cref="configId"/> and not the one written here.</summary>
    public bool useConfig;

    public string configId = "";

    /// <summary>Waits for the condition.</summary>
    public bool subscribeProgress;

    public TutorialConditionType type;
    public string targetId = "";
    public int target;

    /// <summary>The cancellation source of the run in progress.</summary>
    protected CancellationTokenSource? cts;

    private CustomUnlockConditionData InlineCondition => new(type, targetId, target);

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        cts = source;
        await WaitStartDelay();
        if (ShouldSkip())
            return true;

        var met = subscribeProgress && await SubscribeTask();
        await WaitFinishDelay();
        return subscribeProgress ? met : CheckUnlockCondition();
    }

    public virtual Task<bool> SubscribeTask() =>
        TutorialManager.UnlockConditionAsObservable(useConfig, configId, InlineCondition).NextAsync(StopToken(cts));

    public virtual bool CheckUnlockCondition() => TutorialManager.CheckUnlockCondition(useConfig, configId, InlineCondition);
}
