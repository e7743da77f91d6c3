namespace Pemberlux.Tutorial;

/// <summary>A step with a body, which its condition can skip or cut short.</summary>
public class SkipByUnlockConditionStep : UnlockConditionStep
{
    /// <summary>Leaves the body out when the condition holds already.</summary>
    public bool checkSkip;

    public bool failIfSkip;

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        cts = source;
        await WaitStartDelay();
        if (ShouldSkip())
            return true;
        if (checkSkip && CheckUnlockCondition())
            return !failIfSkip;

        var passed = subscribeProgress
            ? (await Race([SubscribeTask(), RunTask(source)], source)).FirstOrDefault()
            : await RunTask(source);
        await WaitFinishDelay();
        return passed;
    }

    /// <summary>The body; true when it passed.</summary>
    public virtual Task<bool> RunTask(CancellationTokenSource? source) => Task.FromResult(false);
}
