/// <summary>A piece of visual work that is filed under a moment of the turn.</summary>
public class VisualEffectTask(Func<Task?>? startTaskFunc, VisualEffectTaskQueueMode queueMode = VisualEffectTaskQueueMode.Queue)
{
    public Func<Task?>? startTaskFunc = startTaskFunc;
    public VisualEffectTaskQueueMode queueMode = queueMode;

    /// <summary>Ends the work early.</summary>
    public Func<Task>? stopTaskFunc;

    public VisualEffectTask(Task started) : this(() => started) => task = started;

    public VisualEffectTask(Func<Task?>? startTaskFunc, Func<Task>? stopTaskFunc) : this(startTaskFunc) => this.stopTaskFunc = stopTaskFunc;

    /// <summary>The work, once it has started.</summary>
    public Task? task { get; set; }

    /// <summary>Starts the work unless it has started.</summary>
    public Task? GetTask() => task ??= startTaskFunc?.Invoke();
}
