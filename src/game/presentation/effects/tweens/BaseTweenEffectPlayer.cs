/// <summary>An effect that is one tween, and stops when it completes.</summary>
public class BaseTweenEffectPlayer : EffectPlayer
{
    /// <summary>The seconds of one pass.</summary>
    public float duration;

    public Ease ease = Ease.OutQuad;

    /// <summary>Moves and turns in the parent's space, not the world's.</summary>
    public bool isLocal;

    /// <summary>Puts the target back to its start values on every play, before the delay.</summary>
    public bool resetOnPlay;

    public int loopTimes;
    public LoopType loopType;
    public TweenValueOption valueOption;

    public override void Play(float delay)
    {
        if (resetOnPlay)
            ResetStatus();
        base.Play(delay);
    }

    public override void Stop()
    {
        if (stopped)
            return;

        base.Stop();
        OnStop();
    }

    /// <summary>Kills the target's tweens without completing them.</summary>
    public virtual void KillTweens()
    {
    }

    /// <summary>Puts the target back to its start values.</summary>
    public virtual void ResetStatus()
    {
    }

    protected override void OnStop()
    {
        base.OnStop();
        KillTweens();
    }

    /// <summary>Makes a tween the one of this effect.</summary>
    protected T Run<T>(T tween) where T : Tweener => tween.WithEase(ease).WithLoops(loopTimes, loopType).OnComplete(Stop);
}
