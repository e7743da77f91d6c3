/// <summary>What the players that fade or recolour a component have in common.</summary>
public abstract class ColorTweenEffectPlayer<T> : BaseTweenEffectPlayer where T : Component, IColored
{
    public T? target;
    public TweenOption tweenOption;
    public float startFadeValue;
    public float endFadeValue;

    /// <summary>The colour that a reset restores; every play notes it anew.</summary>
    public Color originColor;

    public Color targetColor;

    public enum TweenOption
    {
        Fade = 0,
        Color = 1,
    }

    /// <summary>The target, if it can be shown now.</summary>
    protected virtual T? UsableTarget => target.OrNone();

    public override void SetTarget(Transform target) => this.target = target.GetComponent<T>();

    public override void KillTweens() => target?.KillTweens();

    public override void ResetStatus()
    {
        if (UsableTarget is { } shown)
            shown.Color = tweenOption == TweenOption.Color ? originColor : shown.Color.WithAlpha(startFadeValue);
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        if (UsableTarget is { } shown)
            Run(CreateTween(shown));
    }

    protected virtual Tweener CreateTween(T shown)
    {
        if (tweenOption == TweenOption.Color)
        {
            originColor = shown.Color;
            return shown.TweenColor(targetColor, duration);
        }

        var fade = shown.TweenAlpha(endFadeValue, duration);
        return valueOption == TweenValueOption.Absolute ? fade.From(startFadeValue) : fade;
    }
}
