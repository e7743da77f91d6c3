/// <summary>A timer's events as streams.</summary>
public static class TimerExtensions
{
    /// <summary>Emits the timer at each completion.</summary>
    public static IObservable<Timer> AsObservable(this Timer timer) => Observable.Create<Timer>(observer =>
    {
        timer.TimerComplete += observer.OnNext;
        return () => timer.TimerComplete -= observer.OnNext;
    });

    /// <summary>Emits the timer at each tick.</summary>
    public static IObservable<Timer> UpdataAsObservable(this Timer timer) => Observable.Create<Timer>(observer =>
    {
        timer.TimerAction += observer.OnNext;
        return () => timer.TimerAction -= observer.OnNext;
    });
}
