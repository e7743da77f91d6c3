/// <summary>Moves, turns or scales a rectangle of a canvas, by the values of its template alone.</summary>
public class RectTransTweenEffectPlayer : TransformTweenEffectPlayer<RectTransform>
{
    public Vector2 startAnchorPos;
    public Vector2 tarAnchorPos;
    public Vector3 startEulerAngle;
    public Vector3 tarEulerAngle;

    protected override Vector3 StartAngles => startEulerAngle;
    protected override Vector3 TargetAngles => tarEulerAngle;

    protected override void ResetPosition(RectTransform target) => target.AnchoredPosition = startAnchorPos;

    protected override void DoTranslate(RectTransform target)
    {
        var here = target.AnchoredPosition;
        var (from, to) = valueOption == TweenValueOption.Relative ? (here, here + tarAnchorPos) : (startAnchorPos, tarAnchorPos);
        Run(target.TweenAnchoredPosition(to, duration).From(from));
    }
}
