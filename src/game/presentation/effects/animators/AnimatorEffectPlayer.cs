/// <summary>Plays the animator's "Start" state, and its "Stop" state on the way out.</summary>
public class AnimatorEffectPlayer : EffectPlayer
{
    private const string StartState = "Start";
    private const string StopState = "Stop";

    /// <summary>The seconds after which it stops itself; below 0 it waits to be stopped.</summary>
    public float duration = 10;

    /// <summary>The seconds that the "Stop" state is given before the signals.</summary>
    public float stopDuration = 2;

    private Animator animator = null!;

    public override void Stop()
    {
        if (stopped)
            return;

        base.Stop();
        animator.Play(StopState);
        disposables.Add(After(stopDuration, OnStop));
    }

    protected override void OnCreate()
    {
        animator = GetComponentInChildren<Animator>(includeInactive: true)!;
        animator.Enabled = false;
        base.OnCreate();
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        animator.Enabled = true;
        animator.Rebind();
        animator.Play(StartState);
        if (duration >= 0)
            disposables.Add(After(duration, Stop));
    }
}
