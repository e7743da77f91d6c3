/// <summary>Moves, turns or scales a transform. Unless it is local, it travels from the spawn's start to its target.</summary>
public class TweenEffectPlayer : TransformTweenEffectPlayer<Transform>
{
    /// <summary>The share of the flight in which the target turns to face its way.</summary>
    private const float TurnShare = 0.1f;

    public Vector3 startPosition;
    public Vector3 tarPosition;
    public bool lookToTarget;

    /// <summary>Degrees added to the direction of travel.</summary>
    public float rotationOffset;

    public Vector3 startRotation;
    public Vector3 tarRotation;

    protected override Vector3 StartAngles => startRotation;
    protected override Vector3 TargetAngles => tarRotation;

    /// <summary>The direction from one point to another, in degrees from 0 up to 360, counter-clockwise from the right.</summary>
    public static float GetAngleA2B(Vector2 va, Vector2 vb) =>
        MathEx.Repeat(MathF.Atan2(vb.Y - va.Y, vb.X - va.X) * MathEx.RadiansToDegrees, 360);

    public override void SetTarget(Transform target) => targetTransform = target;

    public override void SetData(EffectPlayerData data)
    {
        base.SetData(data);
        if (!isLocal)
            (startPosition, tarPosition, startRotation) = (data.startPos, data.targetPos, data.staticRotation.ToEuler());
    }

    protected override void ResetPosition(Transform target)
    {
        if (isLocal)
            target.LocalPosition = startPosition;
        else
            target.Position = startPosition;

        if (lookToTarget)
            target.LocalEulerAngles = startRotation;
    }

    protected override void DoTranslate(Transform target)
    {
        var here = isLocal ? target.LocalPosition : target.Position;
        var (from, to) = valueOption == TweenValueOption.Relative ? (here, here + tarPosition) : (startPosition, tarPosition);
        Run((isLocal ? target.TweenLocalPosition(to, duration) : target.TweenPosition(to, duration)).From(from));
        if (!lookToTarget)
            return;

        var heading = GetAngleA2B(startPosition.ToVector2(), tarPosition.ToVector2()) + rotationOffset;
        target.TweenRotation(new Vector3(0, 0, heading), duration * TurnShare);
    }
}
