namespace Pemberlux.Tutorial;

/// <summary>Runs several steps at once, until the first or all of them have ended.</summary>
public class ParallelStep : SkipByUnlockConditionStep
{
    public bool AwaitAllSteps;
    public Step[] Steps = [];

    private readonly Queue<Step> instances = [];

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        List<Task<bool>> members = [.. Steps.Select(step => StartMember(step, source))];
        if (AwaitAllSteps)
            return (await Task.WhenAll(members)).All(passed => passed);
        return (await Race(members, source)).LastOrDefault();
    }

    public override string GetStepName() => $"parallel({string.Join('_', Steps.Select(step => step.GetStepName()))})";

    public override void Dispose()
    {
        // First, so that a member which ends by its disposal does not let this step go on.
        base.Dispose();
        while (instances.TryDequeue(out var member))
            member.Dispose();
    }

    private async Task<bool> StartMember(Step asset, CancellationTokenSource? source)
    {
        DisposalToken.ThrowIfCancellationRequested();
        var member = CopyMember(asset);
        instances.Enqueue(member);
        return await member.Run(source);
    }
}
