public partial class VisualEffectManager
{
    private readonly Dictionary<VisualEffectTaskTiming, List<VisualEffectTask>> visualEffectTasksQueue = [];
    private readonly Dictionary<VisualEffectTaskTiming, List<VisualEffectTask>> runningVisualEffectTasks = [];

    /// <summary>Puts work off until its moment is executed.</summary>
    public void EnqueueVisualEffectTask(VisualEffectTask t, VisualEffectTaskTiming timing) =>
        visualEffectTasksQueue.AddOrGet(timing).Add(t);

    /// <summary>Has the next confirmation of a moment wait for work that is under way.</summary>
    public void AddRunningVisualEffectTask(Task t, VisualEffectTaskTiming timing) =>
        AddRunningVisualEffectTask(new VisualEffectTask(t), timing);

    /// <summary>Has the next confirmation of a moment wait for the work, starting it if need be.</summary>
    public void AddRunningVisualEffectTask(VisualEffectTask t, VisualEffectTaskTiming timing) =>
        runningVisualEffectTasks.AddOrGet(timing).Add(t);

    /// <summary>Starts the work put off until a moment. What is filed meanwhile waits for the next time.</summary>
    public async Task ExecuteVisualTasks(VisualEffectTaskTiming timing)
    {
        var deferred = visualEffectTasksQueue.AddOrGet(timing);
        var due = deferred.OfType<VisualEffectTask>().ToArray();
        deferred.Clear();
        foreach (var work in due)
        {
            var task = Outlast(work.GetTask);
            AddRunningVisualEffectTask(task, timing);
            if (work.queueMode == VisualEffectTaskQueueMode.Queue)
                await task;
        }
    }

    /// <summary>Waits for the running work of a moment, and for any that joins it meanwhile.</summary>
    public async Task ConfirmAllVisualTasksComplete(VisualEffectTaskTiming timing)
    {
        // By index, because views that play side by side add to this list and confirm it too.
        var running = runningVisualEffectTasks.AddOrGet(timing);
        for (var i = 0; i < running.Count; i++)
            await Outlast(running[i].GetTask);

        // Work that is still under way was added after another confirmation emptied the list, and its owner has yet to wait for it.
        running.RemoveAll(work => work.task is not { IsCompleted: false });
    }

    /// <summary>Runs the stop functions of the work put off until a moment, which then never starts.</summary>
    public async Task StopVisualTasks(VisualEffectTaskTiming timing)
    {
        var deferred = visualEffectTasksQueue.AddOrGet(timing);
        for (var i = 0; i < deferred.Count; i++)
        {
            if (deferred[i].stopTaskFunc is { } stop)
                await Outlast(stop);
        }

        deferred.Clear();
    }

    /// <summary>Awaits visual work and logs its failure, which must not end the round. Only the manager's end cancels this.</summary>
    private async Task Outlast(Func<Task?> start)
    {
        try
        {
            await UntilDestroyed(start() ?? Task.CompletedTask);
        }
        catch (Exception failure)
        {
            // Work is also cancelled when the scene goes, perhaps before the manager does: a frame tells the two apart.
            await FrameTask.NextFrame(DestroyToken);
            if (failure is OperationCanceledException)
                Log.Info("A visual task was cancelled.");
            else
                Log.Exception(failure);
        }
    }

    private async Task UntilDestroyed(Task task)
    {
        if (!task.IsCompleted)
        {
            var destroyed = new TaskCompletionSource();
            using var registration = DestroyToken.Register(() => destroyed.TrySetCanceled());
            task = await Task.WhenAny(task, destroyed.Task);
        }

        await task;
    }
}
