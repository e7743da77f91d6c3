/// <summary>An effect that reaches from the spawn's start to its target, such as a bolt or a tongue.</summary>
public class SpanEffectPlayer : EffectPlayer
{
    /// <summary>A child whose contents are one unit long and point right; it is turned and stretched to the target.</summary>
    public Transform span = null!;

    /// <summary>A child that is put on the target as it is.</summary>
    public Transform? tip;

    public override void SetData(EffectPlayerData data)
    {
        base.SetData(data);
        var reach = data.targetPos - data.startPos;
        span.LocalEulerAngles = Vector3.UnitZ * TweenEffectPlayer.GetAngleA2B(Vector2.Zero, reach.ToVector2());
        span.LocalScale = new Vector3(reach.Length(), 1, 1);
        tip?.LocalPosition = reach;
    }
}
