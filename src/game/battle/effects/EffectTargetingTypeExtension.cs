/// <summary>Tests on the sides that an effect targets.</summary>
public static class EffectTargetingTypeExtension
{
    /// <summary>Whether every side of <paramref name="type"/> is among those of <paramref name="self"/>.</summary>
    public static bool IsATypeOf(this EffectTargetingType self, EffectTargetingType type) => (self & type) == type;
}
