public enum AttributeEffectDurationPolicy
{
    Instant = 0,
    Infinite = 1,
    HasDuration = 2,
}
