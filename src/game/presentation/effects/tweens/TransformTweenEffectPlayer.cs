/// <summary>What the players that move, turn or scale a transform have in common.</summary>
public abstract class TransformTweenEffectPlayer<T> : BaseTweenEffectPlayer where T : Transform
{
    public T? targetTransform;
    public Vector3 startScale;
    public Vector3 tarScale;
    public TweenOption tweenOption;

    public enum TweenOption
    {
        Translate = 0,
        Rotate = 1,
        Scale = 2,
    }

    protected abstract Vector3 StartAngles { get; }
    protected abstract Vector3 TargetAngles { get; }

    public override void KillTweens() => targetTransform?.KillTweens();

    public override void ResetStatus()
    {
        if (!targetTransform.IsAlive())
            return;

        if (tweenOption == TweenOption.Translate)
            ResetPosition(targetTransform);
        else if (tweenOption == TweenOption.Scale)
            targetTransform.LocalScale = startScale;
        else
            ResetAngles(targetTransform);
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        // Without a tween nothing calls Stop on completion; the play then lasts until
        // effectDuration runs out or it is stopped from outside.
        if (!targetTransform.IsAlive())
            return;

        if (tweenOption == TweenOption.Translate)
            DoTranslate(targetTransform);
        else if (tweenOption == TweenOption.Scale)
            DoScale(targetTransform);
        else
            DoRotate(targetTransform);
    }

    protected abstract void ResetPosition(T target);

    /// <summary>
    /// An implementation must pass its main tween to Run, which sets easing and loops and calls
    /// Stop when the tween completes.
    /// </summary>
    protected abstract void DoTranslate(T target);

    protected virtual void DoRotate(T target)
    {
        // The rotation tween is given only its end, so the target is first turned to StartAngles;
        // otherwise it would begin at the present angles.
        ResetAngles(target);
        Run(isLocal ? target.TweenLocalRotation(TargetAngles, duration) : target.TweenRotation(TargetAngles, duration));
    }

    protected virtual void DoScale(T target)
    {
        // Equal scales are only logged. The tween still runs, so its completion stops the effect
        // as usual.
        if (startScale == tarScale)
            Log.Error("Start scale = target scale!");
        Run(target.TweenScale(tarScale, duration).From(startScale));
    }

    private void ResetAngles(T target)
    {
        // Must use the same space as the tween in DoRotate, or a rotated parent would shift the
        // starting angle.
        if (isLocal)
            target.LocalEulerAngles = StartAngles;
        else
            target.EulerAngles = StartAngles;
    }
}
