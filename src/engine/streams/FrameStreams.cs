using System.Reactive.Concurrency;

namespace Overleap.Engine;

/// <summary>Streams that the frame loop drives. A subscriber that throws is logged, and the frame goes on.</summary>
public static class FrameStreams
{
    private static readonly StageStream updates = new(FrameStage.Update);
    private static readonly StageStream lateUpdates = new(FrameStage.LateUpdate);

    /// <summary>Emits in the update stage of every frame, counting from 0 for each subscriber.</summary>
    public static IObservable<long> EveryUpdate() => updates;

    /// <summary>Emits in the late-update stage of every frame, counting from 0 for each subscriber.</summary>
    public static IObservable<long> EveryLateUpdate() => lateUpdates;

    /// <summary>Emits 0 and completes once the time has passed since subscription.</summary>
    public static IObservable<long> Timer(TimeSpan dueTime, bool ignoreTimeScale = false) =>
        Observable.Timer(dueTime, SchedulerFor(ignoreTimeScale));

    /// <summary>Emits 0, 1, 2 and so on, once per period and at most once per frame.</summary>
    public static IObservable<long> Interval(TimeSpan period, bool ignoreTimeScale = false) => Observable.Create<long>(observer =>
    {
        var scheduler = SchedulerFor(ignoreTimeScale);
        var due = scheduler.Now + period;
        var count = 0L;
        return scheduler.Schedule(due, scheduleNext =>
        {
            observer.OnNext(count++);

            // Counting from the due time keeps the rounding to whole frames from adding up, but missed periods are not made up for.
            due += period;
            if (due < scheduler.Now)
                due = scheduler.Now;
            scheduleNext(due);
        });
    });

    private static FrameScheduler SchedulerFor(bool ignoreTimeScale) => ignoreTimeScale ? FrameScheduler.Real : FrameScheduler.Scaled;
}
