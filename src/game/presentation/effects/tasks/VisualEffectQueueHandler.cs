/// <summary>Starts the effects of one view one at a time, so that its numbers do not cover each other.</summary>
public class VisualEffectQueueHandler : Component
{
    private readonly Queue<QueueItem> vfxQueue = [];
    private EffectPlayer? currentRunningVfx;
    private IDisposable? wait;

    /// <param name="runNext">Lets the next effect start before this one has stopped.</param>
    public void EnqueueVisualEffect(Func<EffectPlayer?> effectFunc, IObservable<Unit> runNext) =>
        vfxQueue.Enqueue(new QueueItem(effectFunc, runNext));

    protected override void OnUpdate()
    {
        if (!currentRunningVfx.IsAlive() && vfxQueue.TryDequeue(out var item))
            Start(item);
    }

    protected override void OnDestroy() => wait?.Dispose();

    private void Start(QueueItem item)
    {
        // An effect destroyed before it stops leaves its wait running, and that wait must not end the wait for this one.
        wait?.Dispose();
        currentRunningVfx = item.effectFunc();
        wait = currentRunningVfx?.Stopped.AsUnitObservable().Merge(item.runNext).Take(1).Subscribe(_ => currentRunningVfx = null);
    }

    private readonly record struct QueueItem(Func<EffectPlayer?> effectFunc, IObservable<Unit> runNext);
}
