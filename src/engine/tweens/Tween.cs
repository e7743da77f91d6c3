namespace Overleap.Engine;

/// <summary>A change over time that plays by itself from the next tween update. <see cref="TweenOptions"/> holds its settings.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    /// <summary>Frame times that add up to a duration reach it, whatever their rounding.</summary>
    private protected const double Tolerance = 1e-6;

    private double delayElapsed;
    private bool hasBegun;

    private protected Tween() => Tweens.Add(this);

    /// <summary>What the tween is looked up by; a destroyed target kills it.</summary>
    public object? Target { get; internal set; }

    /// <summary>A second key to look the tween up by.</summary>
    public object? Id { get; internal set; }

    /// <summary>Seconds of one pass.</summary>
    public double Duration { get; private protected set; }

    /// <summary>Seconds of all passes, without the delay.</summary>
    public double TotalDuration => Duration <= 0 ? 0 : Loops < 0 ? double.PositiveInfinity : Duration * Loops;

    /// <summary>Seconds played, over all passes.</summary>
    public double Elapsed { get; private set; }

    public float Delay { get; internal set; }
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public bool IsUnscaled { get; internal set; }
    public bool AutoKill { get; internal set; } = true;

    /// <summary>True until the tween is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;
    public bool IsBackwards { get; private set; }
    public bool IsComplete { get; private set; }

    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>The object that the tween writes to, which stays the same when the target is replaced.</summary>
    internal EngineObject? Subject { get; set; }

    /// <summary>A nested tween is moved by its sequence and by nothing else.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Counts moves, so that one in progress notices that a callback has overtaken it.</summary>
    private protected int Revision { get; private set; }

    private bool IsOrphaned => Subject is { IsDestroyed: true } || Target is EngineObject { IsDestroyed: true };

    /// <summary>Resumes in the current direction.</summary>
    public void Play() => IsPlaying = IsActive && (IsBackwards ? Elapsed > 0 || IsComplete : !IsComplete);

    public void PlayForward()
    {
        IsBackwards = false;
        Play();
    }

    /// <summary>Plays towards the start and pauses there.</summary>
    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the start and pauses, running no callback.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!IsActive) return;
        IsPlaying = false;
        delayElapsed = includeDelay ? 0 : Delay;
        if (hasBegun) MoveTo(0, forward: false, notify: false);
    }

    public void Restart(bool includeDelay = true)
    {
        Rewind(includeDelay);
        PlayForward();
    }

    /// <summary>Jumps to the end, running every remaining step inside the call. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (IsComplete || double.IsInfinity(TotalDuration)) return;
        delayElapsed = Delay;
        MoveTo(TotalDuration, forward: true, notify: true);
    }

    /// <summary>Ends the tween for good and runs its kill callback inside the call.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsActive) return;
        IsActive = false;
        IsPlaying = false;
        Revision++;
        OnKilled();
        Run(Killed);
    }

    internal void Advance(double seconds)
    {
        if (IsOrphaned) Kill();
        if (!IsPlaying) return;
        if (IsBackwards)
        {
            MoveTo(Elapsed - seconds, forward: false, notify: true);
            if (IsBackwards && Elapsed <= 0) IsPlaying = false;
            return;
        }

        if (delayElapsed < Delay)
        {
            delayElapsed += seconds;
            if (delayElapsed < Delay - Tolerance) return;
            seconds = delayElapsed - Delay;
            delayElapsed = Delay;
        }

        MoveTo(Elapsed + seconds, forward: true, notify: true);
    }

    /// <summary>Shows the tween at a time. The direction is given because a tween of no length has both its ends at zero.</summary>
    internal void MoveTo(double time, bool forward, bool notify)
    {
        if (IsOrphaned) Kill();
        if (!IsActive) return;

        double total = TotalDuration;
        bool atEnd = forward && time >= total - Tolerance;
        double previous = Elapsed;
        int revision = ++Revision;
        Elapsed = atEnd ? total : time <= Tolerance ? 0 : Math.Min(time, total);
        IsComplete = false;
        TryShow(previous, forward, notify);
        if (notify && revision == Revision) Run(Updated);
        if (atEnd && revision == Revision) Finish(notify);
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the tween at <see cref="Elapsed"/>, coming from an earlier reading of it.</summary>
    private protected abstract void Show(double previous, bool forward, bool notify);

    private protected virtual void OnKilled() { }

    /// <summary>The pass that a time falls in; the very end belongs to the last one.</summary>
    private protected long PassAt(double time)
    {
        if (Duration <= 0) return 0;
        long pass = (long)(time / Duration);
        return Loops < 0 ? pass : Math.Min(pass, Loops - 1);
    }

    private protected bool IsMirrored(long pass) => LoopType == LoopType.Yoyo && pass % 2 == 1;

    /// <summary>Where a time stands between the start (0) and the end (the duration) of its pass.</summary>
    private protected double TimeInPass(double time, long pass)
    {
        double played = time >= TotalDuration ? Duration : pass == 0 ? time : time - pass * Duration;
        return IsMirrored(pass) ? Duration - played : played;
    }

    private protected static void Run(Action? callback)
    {
        if (callback is not null) Log.Guard(callback);
    }

    private void TryShow(double previous, bool forward, bool notify)
    {
        try
        {
            if (!hasBegun) Begin();
            hasBegun = true;
            Show(previous, forward, notify);
        }
        catch (Exception exception)
        {
            // A getter or setter that fails once would fail on every frame.
            Log.Exception(exception);
            Kill();
        }
    }

    private void Finish(bool notify)
    {
        IsComplete = true;
        IsPlaying = false;
        if (notify) Run(Completed);

        // The callback may have restarted the tween.
        if (AutoKill && IsComplete && !IsNested) Kill();
    }
}
