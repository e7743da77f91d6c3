/// <summary>Plays a tween that its template configures, and ends by its duration or when it is stopped.</summary>
public class TweenAnimationEffectPlayer : EffectPlayer
{
    public TweenAnimation animation = null!;

    /// <summary>The animation does not wait for the delay. It restarts, since the last play may have left it at its end.</summary>
    public override void Play()
    {
        base.Play();
        animation.Restart();
    }

    public override void Stop()
    {
        if (stopped)
            return;

        animation.Rewind();
        animation.Pause();
        base.Stop();
        OnStop();
    }

    public virtual void KillTweens() => animation.Kill();
}
