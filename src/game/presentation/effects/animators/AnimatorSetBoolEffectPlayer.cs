/// <summary>Holds one parameter of an animator at a value while it plays.</summary>
public class AnimatorSetBoolEffectPlayer : EffectPlayer
{
    /// <summary>The first one beneath it when not set.</summary>
    public Animator? animator;

    public string boolValueKey = "";
    public bool playValue = true;
    public bool stopValue;
    public bool setValueOnStop = true;

    /// <summary>Stops itself after <see cref="stopDuration"/> seconds.</summary>
    public bool autoStop;

    public float stopDuration = 2;

    /// <summary>The seconds from a stop to the signals.</summary>
    public float onStopDelay = 1;

    public override void Stop()
    {
        base.Stop();
        if (setValueOnStop)
            animator?.SetBool(boolValueKey, stopValue);
        disposables.Add(After(onStopDelay, OnStop));
    }

    protected override void OnCreate()
    {
        animator ??= GetComponentInChildren<Animator>(includeInactive: true);
        base.OnCreate();
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        animator?.SetBool(boolValueKey, playValue);
        if (autoStop)
            disposables.Add(After(stopDuration, Stop));
    }
}
