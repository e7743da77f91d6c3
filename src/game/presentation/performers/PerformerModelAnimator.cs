/// <summary>The effects with which a piece answers a blow.</summary>
public class PerformerModelAnimator : Component
{
    /// <summary>Played when the blow lands.</summary>
    public List<EffectPlayer?> beHittedSet = [];

    /// <summary>Played for damage that leaves hit points.</summary>
    public List<EffectPlayer?> beSlightHittedSet = [];

    /// <summary>Played for damage that leaves none.</summary>
    public List<EffectPlayer?> beDeathHittedSet = [];

    public void PlayHittedAnimation() => Play(beHittedSet);

    public void PlaySlightHittedAnimation() => Play(beSlightHittedSet);

    public void PlayDeathHittedAnimation() => Play(beDeathHittedSet);

    private static void Play(List<EffectPlayer?> set) => set.ForEach(effect => effect.OrNone()?.Play());
}
