namespace Pemberlux.Tutorial;

/// <summary>A step that asks <see cref="IsPass"/>, once or until it holds.</summary>
public class ConditionStep : SkipByUnlockConditionStep
{
    /// <summary>Milliseconds of real time between two checks.</summary>
    public int interval = 1000;

    public bool keepCheck;

    /// <summary>Milliseconds after which the step fails; negative for never.</summary>
    public int keepCheckTime = -1;

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        if (!keepCheck)
            return IsPass();

        for (var elapsed = 0; keepCheckTime < 0 || elapsed <= keepCheckTime; elapsed += interval)
        {
            if (IsPass())
                return true;
            await FrameTask.Delay(interval, ignoreTimeScale: true, token: StopToken(source));
        }

        return false;
    }

    public virtual bool IsPass() => true;
}
