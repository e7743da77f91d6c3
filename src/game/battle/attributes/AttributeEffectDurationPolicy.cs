/// <summary>How long an attribute effect lasts.</summary>
public enum AttributeEffectDurationPolicy
{
    Instant = 0,
    Infinite = 1,
    HasDuration = 2,
}
