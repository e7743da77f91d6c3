/// <summary>Advances the running timers once per frame. Starts and stops wait for the next step, so handlers may make them.</summary>
public class TimerManager : Singleton<TimerManager>
{
    /// <summary>Whether starts, stops and completions are logged.</summary>
    public bool log;

    /// <summary>
    /// Changed only in ApplyPendingChanges, before the loop in OnUpdate, because changing a list
    /// while it is enumerated throws.
    /// </summary>
    private readonly List<ITimer> timerList = [];
    private readonly List<ITimer> pendingAdd = [];
    private readonly HashSet<ITimer> pendingRemove = [];

    public void StartTimer(ITimer t)
    {
        // The timer counts as active at once, though its first update comes only after the next
        // ApplyPendingChanges.
        t.Active = true;
        if (!timerList.Contains(t) && !pendingAdd.Contains(t))
            pendingAdd.Add(t);
        // A start after a stop in the same frame cancels the removal; otherwise the next step
        // would drop the timer while it is marked active.
        pendingRemove.Remove(t);
        Trace("Start timer: ", t);
    }

    public void StopTimer(ITimer? t)
    {
        if (t is null)
            return;

        Retire(t);
        Trace("Stop timer: ", t);
    }

    public bool IsTimerActive(ITimer? t) => t is { Active: true };

    /// <summary>Stops the running timers, but not those started since the last step.</summary>
    public void StopAllTimers() => timerList.ForEach(Retire);

    protected override void OnUpdate()
    {
        ApplyPendingChanges();
        foreach (var timer in timerList)
        {
            // Skips a timer that an earlier handler stopped during this same pass.
            if (!pendingRemove.Contains(timer))
                Advance(timer);
        }
    }

    private void ApplyPendingChanges()
    {
        // Additions come before removals, so a timer started and then stopped between two steps is
        // added and taken out again without running.
        timerList.AddRange(pendingAdd);
        pendingAdd.Clear();
        foreach (var timer in pendingRemove)
            timerList.Remove(timer);
        pendingRemove.Clear();
    }

    private void Advance(ITimer timer)
    {
        try
        {
            if (timer.Update(Time.DeltaTime))
                return;

            Trace("timer completed: ", timer);
            // Retiring comes before OnCompleted so that a handler can restart the timer:
            // StartTimer then withdraws the removal. In the reverse order the restart would be
            // undone.
            Retire(timer);
            timer.OnCompleted();
        }
        catch (Exception error)
        {
            // One failing timer does not keep the others from advancing. If Update threw, the
            // timer stays listed and runs again next frame; if OnCompleted threw, it is already
            // retired.
            Log.Error("Timer error: " + Describe(error));
        }
    }

    private void Retire(ITimer timer)
    {
        pendingRemove.Add(timer);
        timer.Active = false;
    }

    private void Trace(string label, ITimer timer)
    {
        if (log && timer.ToString() is { Length: > 0 } text)
            Log.Info(label + text);
    }

    private static string Describe(Exception error)
    {
        try
        {
            return error.Message + " " + error.StackTrace;
        }
        catch (Exception secondError)
        {
            return secondError.Message;
        }
    }
}
