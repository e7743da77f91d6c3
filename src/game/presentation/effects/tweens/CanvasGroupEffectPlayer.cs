/// <summary>Fades a canvas group, which has no colour to change.</summary>
public class CanvasGroupEffectPlayer : ColorTweenEffectPlayer<CanvasGroup>
{
    protected override CanvasGroup? UsableTarget => tweenOption == TweenOption.Color && target.IsAlive()
        ? throw new NotSupportedException($"The canvas group of {Name} can only be faded.")
        : base.UsableTarget;
}
