using System.Reactive.Concurrency;

namespace Overleap.Engine;

/// <summary>Runs the timed stream operators on the frame loop. Work never runs inside the call that schedules it.</summary>
public sealed class FrameScheduler : IScheduler
{
    private readonly bool ignoreTimeScale;

    private FrameScheduler(bool ignoreTimeScale) => this.ignoreTimeScale = ignoreTimeScale;

    /// <summary>Counts game time, so it follows the time scale.</summary>
    public static FrameScheduler Scaled { get; } = new(ignoreTimeScale: false);

    /// <summary>Counts real time, so it goes on while the game is paused.</summary>
    public static FrameScheduler Real { get; } = new(ignoreTimeScale: true);

    public DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddSeconds(ignoreTimeScale ? Time.UnscaledClock : Time.ScaledClock);

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var followUp = new SingleAssignmentDisposable();
        var seconds = Scheduler.Normalize(dueTime).TotalSeconds;
        var wait = FrameLoop.Schedule(seconds, ignoreTimeScale, () => followUp.Disposable = action(this, state));
        return StableCompositeDisposable.Create(wait, followUp);
    }
}
