/// <summary>The cells around which the area of an effect is built.</summary>
public enum EffectTargetingAreaRefType
{
    Self = 0,
    CurrentTarget = 1,
    FurthestTargets = 2,
}
