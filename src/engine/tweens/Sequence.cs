/*
 * Keeps steps sorted by start time and plays them by sweeping a play head across them. Append,
 * Join and the other builders set each start and extend Duration; Tween.MoveTo then calls Show,
 * which sweeps out each pass left behind and finally sweeps to the current time. Callbacks can
 * move or kill the sequence, so the sweeps compare Revision and stop once it changes.
 */
namespace Overleap.Engine;

/// <summary>A timeline of tweens, waits and callbacks. A callback runs whenever play passes it, in either direction.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private double lastAppendedAt;

    /// <summary>Adds a tween after everything so far. Its delay and loops must already be set.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with whatever was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (tween.IsNested || tween == this) throw new ArgumentException("A tween can be nested only once.", nameof(tween));
        if (!tween.IsActive) return this;
        tween.IsNested = true;
        // MoveTo ignores Delay, so it is folded into the start here: appended to a 2 second
        // sequence, a 1 second tween with delay 0.5 starts at 2.5 and ends at 3.5.
        return Add(new Step(lastAppendedAt + tween.Delay, tween, null), tween.TotalDuration);
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCallback(Action? callback)
    {
        lastAppendedAt = Duration;
        return Add(new Step(Duration, null, callback), 0);
    }

    private protected override void Show(double previous, bool forward, bool notify)
    {
        int revision = Revision;
        long last = PassAt(Elapsed);

        // Every pass on the way is played out, so that a long frame skips no callback.
        for (long pass = PassAt(previous); pass != last; pass += Math.Sign(last - pass))
        {
            // A mirrored pass played forward runs towards its start, so the two flags cancel out.
            bool towardsEnd = forward != IsMirrored(pass);
            SweepOut(towardsEnd, notify);
            if (revision != Revision) return;
            // Silently returns the steps to where the next pass enters, which also lets callbacks
            // run again. A yoyo pass needs no reset, as it continues from where the last one
            // ended.
            if (LoopType == LoopType.Restart) SweepOut(!towardsEnd, notify: false);
        }

        double time = TimeInPass(Elapsed, last);
        if (forward != IsMirrored(last)) SweepForward(time, notify);
        else SweepBack(time, notify);
    }

    private protected override void OnKilled()
    {
        for (int i = 0; i < steps.Count; i++) steps[i].Tween?.Kill();
    }

    private Sequence Add(Step step, double length)
    {
        // Inserting after equal starts keeps simultaneous steps in the order they were added.
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = Math.Max(Duration, step.Start + length);
        return this;
    }

    private void SweepOut(bool towardsEnd, bool notify)
    {
        if (towardsEnd) SweepForward(Duration, notify);
        else SweepBack(0, notify);
    }

    private void SweepForward(double time, bool notify)
    {
        int revision = Revision;
        for (int i = 0; i < steps.Count && steps[i].Start <= time + Tolerance && revision == Revision; i++)
        {
            Step step = steps[i];
            bool arrives = !step.IsReached;
            // Set before the callback runs, so a nested move does not count this arrival twice.
            step.IsReached = true;
            if (step.Tween is { IsComplete: false } tween) tween.MoveTo(time - step.Start, forward: true, notify);
            else if (arrives && notify) Run(step.Callback);
        }
    }

    private void SweepBack(double time, bool notify)
    {
        int revision = Revision;
        // Goes from last to first, so that where tweens share a property, the earliest one's start
        // value is written last.
        for (int i = steps.Count - 1; i >= 0 && revision == Revision; i--)
        {
            Step step = steps[i];
            if (!step.IsReached) continue;
            bool leaves = time <= step.Start + Tolerance;
            step.IsReached = !leaves;
            if (step.Tween is not { } tween)
            {
                if (leaves && notify) Run(step.Callback);
            }
            else if (leaves || time < step.Start + tween.TotalDuration)
            {
                tween.MoveTo(time - step.Start, forward: false, notify);
            }
        }
    }

    private sealed record Step(double Start, Tween? Tween, Action? Callback)
    {
        public bool IsReached { get; set; }
    }
}
