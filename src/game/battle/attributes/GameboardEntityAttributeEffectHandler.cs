/// <summary>Applies attribute effects to its owner's numbers, or to those of the owner's present and future status effects.</summary>
public class GameboardEntityAttributeEffectHandler : GameboardEntityComponent
{
    /// <summary>
    /// Adding to or removing from this collection is what puts an effect to work or ends it; the
    /// methods below only forward to it.
    /// </summary>
    public readonly ReactiveCollection<AttributeEffect> attributeEffects = [];

    /// <summary>For each effect aimed at status effects, its watch for those that start later.</summary>
    private readonly SubscriptionTable<AttributeEffect> disposables = new();

    public GameboardEntityAttributeEffectHandler()
    {
        // Composites are flattened first, so Apply and TakeOff see single effects only, which have
        // a value to read.
        attributeEffects.ObserveAdd().Subscribe(added => SinglesOf(added.Value).ForEach(Apply));
        attributeEffects.ObserveRemove().Subscribe(removed => SinglesOf(removed.Value).ForEach(TakeOff));
    }

    public void AddEffect(AttributeEffect effect) => attributeEffects.Add(effect);

    /// <summary>
    /// An effect that is not in the collection raises no removal, so nothing is taken off.
    /// </summary>
    public void RemoveEffect(AttributeEffect effect) => attributeEffects.Remove(effect);

    /// <summary>The single effects, then the parts of the composites, without repeats.</summary>
    public List<AttributeEffect> GetAllSingleAtributeEffects() =>
        [.. attributeEffects.OrderBy(effect => effect.EffectType).SelectMany(SinglesOf).Distinct()];

    /// <summary>
    /// Recursive, so a composite inside a composite also comes down to its single effects; an
    /// unknown kind yields none.
    /// </summary>
    private static List<AttributeEffect> SinglesOf(AttributeEffect effect) => effect.EffectType switch
    {
        AttributeEffectType.Single => [effect],
        AttributeEffectType.Composite => [.. effect.SubEffects.SelectMany(SinglesOf)],
        _ => [],
    };

    /// <summary>
    /// Compares the enum member's name, case included, so renaming a member breaks the records that
    /// name it.
    /// </summary>
    private static bool AimsAt(AttributeEffect effect, StatusEffect statusEffect) =>
        statusEffect.statusEffectConfig.statusEffectType.ToString() == effect.TargetId;

    private void Apply(AttributeEffect effect)
    {
        foreach (var target in TargetsOf(effect))
            target.ApplyEffect(effect);

        if (effect.TargetingType != AttributeEffectTargetingType.StatusEffect)
            return;

        // The loop above reached only the status effects carried now; this watch gives the effect
        // to matching ones that start later, until TakeOff drops it.
        disposables[effect] = owner.statusEffectHandler.OnStatusEffectStarted
            .Where(started => AimsAt(effect, started))
            .Subscribe(started => started.attributeSet.ApplyEffect(effect));
    }

    private void TakeOff(AttributeEffect effect)
    {
        // Targets are looked up afresh, which also covers status effects that started after the
        // effect was applied.
        foreach (var target in TargetsOf(effect))
            target.RemoveEffect(effect);
        disposables.Remove(effect);
    }

    /// <summary>
    /// Returns a new list, so the callers' loops do not run over the live collection of status
    /// effects while they change attribute sets.
    /// </summary>
    private List<AttributeSet> TargetsOf(AttributeEffect effect) => effect.TargetingType switch
    {
        AttributeEffectTargetingType.Entity => [owner.attributeSet],
        AttributeEffectTargetingType.StatusEffect =>
            [.. owner.statusEffectHandler.statusEffects.Where(carried => AimsAt(effect, carried)).Select(carried => carried.attributeSet)],
        _ => [],
    };
}
