/*
 * Checks combinations of settings on effects, status effects, attribute modifiers, active items
 * and abilities, and reports each breach through Require. The inherited Run stores the build and
 * calls the parameterless Check, which hands the records to the overload for their type. Those
 * overloads lean on static helpers that search the loaded tables for who casts what, because
 * whether a setting is sound often depends on another record. A new rule belongs in the overload
 * for its record type, with the offending field's name passed to Require.
 */
namespace Overleap.Content;

/// <summary>The rules on effects, status effects, abilities and items: the settings that the battle would silently ignore.</summary>
public sealed class EffectCheck : TableCheck
{
    /// <summary>
    /// The names a modifier may change when it does not target a status effect. The comparison is
    /// case-sensitive, and the list is also printed in the error message.
    /// </summary>
    private static readonly string[] entityAttributes =
        ["maxHp", "attack", "criticalRate", "criticalMultiplier", "damageReceiveMultiplier", "comboSkillRequireComboModifier"];

    /// <summary>
    /// Accepted for a modifier of any status effect; the attributes that effects and status effects
    /// define themselves are added to these.
    /// </summary>
    private static readonly string[] statusAttributes = ["level", "value", "probability"];

    /// <summary>
    /// The records whose parameters can name an effect or status effect to cast. The list is built
    /// anew on each read.
    /// </summary>
    private static IEnumerable<StaticGameConfig> Casters => [.. Config.effectConfig, .. Config.statusEffectConfig];

    protected override void Check()
    {
        foreach (var effect in Config.effectConfig)
            Check(effect);
        foreach (var status in Config.statusEffectConfig)
            Check(status);
        // Modifiers of another composite type skip the attribute rules.
        foreach (var modifier in Config.attributeEffectConfig.Where(modifier => modifier.compositeType == AttributeEffectType.Single))
            Check(modifier);
        foreach (var item in Config.activeItemConfig)
            Check(item);
        foreach (var ability in Config.abilityConfig)
            Check(ability);

        // Require needs a record to attach its message to, so the first ability stands in for the
        // whole table. An empty table skips the rule.
        if (Config.abilityConfig.FirstOrDefault() is { } first)
        {
            var hasDefaults = Config.abilityConfig.Any(ability => ability.groupId == AbilityConfig.defaultGroupId);
            Require(hasDefaults, first, nameof(first.groupId), "no ability is in the group \"default\", which every stage offers");
        }
    }

    /// <summary>
    /// Gives null when the record has no parameters, lacks the name, or holds something other than
    /// a string there, such as a number or a list.
    /// </summary>
    private static string? Parameter(StaticGameConfig record, string name) =>
        record.parameters is { Empty: false } parameters ? parameters.ToDictionary().GetValueOrDefault(name) as string : null;

    /// <summary>
    /// An attribute can be a fixed parameter or a series by level, so both sets of names count.
    /// Record types other than these two, and records without a level table, contribute their
    /// parameters alone.
    /// </summary>
    private static IEnumerable<string> OwnAttributes(StaticGameConfig record)
    {
        var series = (record as EffectConfig)?.levelTableDict ?? (record as StatusEffectConfig)?.levelTableDict ?? [];
        return record.parameterDict.Keys.Concat(series.Keys);
    }

    /// <summary>Whether the record has the attribute itself, or inherits it from something that casts it.</summary>
    private static bool Has(StaticGameConfig record, string attribute, HashSet<StaticGameConfig>? seen = null)
    {
        // The first call creates the set and the recursion shares it. A record that is already in
        // it is not expanded again, so two records that cast each other end the search instead of
        // recursing forever.
        seen ??= [];
        // The parameter through which a caster would name this record depends on the record's own
        // type.
        var link = record is EffectConfig ? "effectId" : "statusEffectId";
        // The record's own attributes are tried before its casters. If a status "a" lacks "damage"
        // but an effect with statusEffectId "a" has it, the first test fails, the search moves to
        // that effect, and the answer is true.
        return OwnAttributes(record).Contains(attribute)
            || (seen.Add(record) && Casters.Any(caster => Parameter(caster, link) == record.id && Has(caster, attribute, seen)));
    }

    /// <summary>
    /// True if an ability, a status effect or an active item names the effect. Abilities do so in a
    /// field of their own, the other two in their parameters.
    /// </summary>
    private static bool IsCastOutsideCombos(EffectConfig effect) =>
        Config.abilityConfig.Any(ability => ability.effectId == effect.id)
        || Config.statusEffectConfig.Any(status => Parameter(status, "effectId") == effect.id)
        || Config.activeItemConfig.Any(item => Parameter(item, "effectId") == effect.id);

    /// <summary>
    /// Three timings are refused outright. The two jump timings pass unless the area or the visual
    /// target is ChainLightning, and the remaining timings pass.
    /// </summary>
    private static bool IsTimingSound(EffectConfig effect) => effect.vfxTaskTiming switch
    {
        VisualEffectTaskTiming.ChainLightning or VisualEffectTaskTiming.Levelup or VisualEffectTaskTiming.AreaIndicator => false,
        VisualEffectTaskTiming.PlayerJumpOnDamage or VisualEffectTaskTiming.PlayerJumpEnded =>
            effect.areaType != EffectTargetingAreaType.ChainLightning && effect.vfxTargetType != VfxTargetType.ChainLightning,
        _ => true,
    };

    private void Check(EffectConfig effect)
    {
        Require(effect.targetType != 0, effect, nameof(effect.targetType), "without one the effect hits nothing");
        // The Empty flag counts as a target in itself, so an effect that has it may leave its tag
        // at None.
        var hitsSomething = effect.targetTag != GameboardEntityTag.None || effect.targetType.HasFlag(EffectTargetingType.Empty);
        Require(hitsSomething, effect, nameof(effect.targetTag), "without one the effect hits nothing");
        Require(IsTimingSound(effect), effect, nameof(effect.vfxTaskTiming), "the turn never plays these visuals at that moment");

        // The amount may also come from a level series or from a caster, so this fails when the
        // whole chain of casters lacks it.
        if (effect.effectType is EffectType.DealDamage or EffectType.Heal)
            Require(Has(effect, "damage"), effect, nameof(effect.parameters), $"{effect.effectType} reads its amount from \"damage\"");
        // One ability, status effect or item that names the effect is enough to fail it, even if a
        // combo skill uses it too.
        if (effect.areaType is EffectTargetingAreaType.Line or EffectTargetingAreaType.DirectionUltra)
            Require(!IsCastOutsideCombos(effect), effect, nameof(effect.areaType), "only a combo skill gives it a direction");
    }

    private void Check(StatusEffectConfig status)
    {
        Require(status.statusEffectType != StatusEffectType.Burning, status, nameof(status.statusEffectType), "Burning does nothing");
        if (status.statusEffectType == StatusEffectType.DamageModify)
            Require(status.valueScaleType == ValueScaleType.Const, status, nameof(status.valueScaleType), "a damage modifier needs Const");
        // These three conditions count down, and the count may be inherited from whatever casts
        // the status.
        if (status.removeCondition is StatusEffectRemoveCondition.Round or StatusEffectRemoveCondition.SelfTurn
            or StatusEffectRemoveCondition.OpponentTurn)
            Require(Has(status, "round"), status, nameof(status.removeCondition), $"{status.removeCondition} needs a \"round\" parameter");
    }

    private void Check(AttributeEffectConfig modifier)
    {
        var known = entityAttributes;
        if (modifier.targetingType == AttributeEffectTargetingType.StatusEffect)
        {
            // The target must be spelt exactly like a member of the enum, including its case.
            var isType = Enum.GetNames<StatusEffectType>().Contains(modifier.targetId);
            Require(isType, modifier, nameof(modifier.targetId), $"there is no {nameof(StatusEffectType)} \"{modifier.targetId}\"");
            // Accepts an attribute that some effect or status effect defines, without asking
            // whether the targeted type has it.
            known = [.. statusAttributes.Union(Casters.SelectMany(OwnAttributes))];
        }

        Require(known.Contains(modifier.attribute), modifier, nameof(modifier.attribute), $"it is not one of {string.Join(", ", known)}");
    }

    private void Check(ActiveItemConfig item)
    {
        // The effect is kept apart from the item's type because the timing rule below applies
        // whenever an effect is found.
        var effect = Config.effectConfig[Parameter(item, "effectId")];
        var acts = item.activeItemType == ActiveItemConfig.ActiveItemType.ExecuteEffect && effect is not null;
        Require(acts, item, nameof(item.activeItemType), "only ExecuteEffect with an \"effectId\" parameter does anything");
        if (effect is not null)
        {
            // The failure is reported on the effect, whose field must change; the message names
            // the item that imposes the rule.
            var playsAtOnce = effect.vfxTaskTiming == VisualEffectTaskTiming.Default;
            Require(playsAtOnce, effect, nameof(effect.vfxTaskTiming), $"the effect of the item \"{item.id}\" plays at Default");
        }
    }

    private void Check(AbilityConfig ability)
    {
        // CastEffect uses effectId and the other types use statusEffectId. Field and value are
        // chosen together so that the message points at the one that was tested.
        var (field, id) = ability.abilityType == AbilityType.CastEffect
            ? (nameof(ability.effectId), ability.effectId)
            : (nameof(ability.statusEffectId), ability.statusEffectId);
        Require(id != "", ability, field, $"{ability.abilityType} needs one");

        // A perk that names the ability is a second way to obtain it, so such an ability may go
        // without a group.
        var isObtainable = ability.groupId != "" || Config.perkConfig.Any(perk => perk.abilityId == ability.id);
        Require(isObtainable, ability, nameof(ability.groupId), "without a group the ability is never offered");
    }
}
