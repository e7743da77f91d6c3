/*
 * Keeps the list of carried status effects and takes each from arrival to removal. AddStatusEffect
 * settles the stack policy, then either levels up the carried one or hands the new one to Apply,
 * which subscribes its triggers, announces it, lists it and finally watches for its end.
 * RemoveStatusEffect reverses this and takes the sub effects along. Changes to statusEffects must
 * be followed by OnCarriedChanged, since the moment lookup is derived from the list. Results go
 * through Record to the piece that is acting, or else to the owner.
 */
using ResultType = GameboardEntityStatusEffectResultData.StatusEffectActionResultType;

/// <summary>Holds the status effects of one piece and runs their lives, from stacking to removal.</summary>
public partial class GameboardEntityStatusEffectHandler : GameboardEntityComponent
{
    /// <summary>The outcome of adding a status effect.</summary>
    public enum ApplyType
    {
        NotApply = 0,
        /// <summary>
        /// Also returned when RemovePrevious has swapped the carried status effect for the new one.
        /// </summary>
        Apply = 1,
        Levelup = 2,
    }

    /// <summary>The carried status effects, in the order they were added.</summary>
    public readonly List<StatusEffect> statusEffects = [];

    /// <summary>Signals a status effect just before it joins <see cref="statusEffects"/>.</summary>
    public readonly Subject<StatusEffect> OnStatusEffectStarted = new();

    /// <summary>
    /// Signals after the status effect is deactivated but while it is still in the list.
    /// </summary>
    public readonly Subject<StatusEffect> OnStatusEffectEnded = new();

    /// <summary>Signals each activation that ran to its end.</summary>
    public readonly Subject<StatusEffectActivateArgs> OnStatusEffectActivated = new();

    /// <summary>
    /// Which activate moments occur among the carried status effects. It is derived from the list
    /// by OnCarriedChanged and holds no false entries.
    /// </summary>
    private readonly Dictionary<StatusEffectActivateMoment, bool> statusEffectActivateMomentDict = [];
    /// <summary>
    /// One bag of subscriptions per status effect, made in Apply and disposed on removal. Status
    /// effects are equal by guid, so two from the same record have separate bags.
    /// </summary>
    private readonly Dictionary<StatusEffect, CompositeDisposable> disposables = [];

    public override void Dispose()
    {
        base.Dispose();
        // This ends the subscriptions only: nothing is deactivated, recorded or taken off the
        // list.
        foreach (var subscriptions in disposables.Values)
        {
            subscriptions.Dispose();
        }

        disposables.Clear();
    }

    /// <summary>Puts a status effect on the owner, as far as its stack policy allows.</summary>
    public ApplyType AddStatusEffect(StatusEffect statusEffect)
    {
        var carried = statusEffects.Find(other => other.stackingId == statusEffect.stackingId);
        // With none of the same id carried, the policy is overridden by Stack, so the first one is
        // applied even if its record says Unique. That is also why the branches below may rely on
        // carried being present.
        var policy = carried is null ? StatusEffectStackPolicy.Stack : statusEffect.statusEffectConfig.stackPolicy;
        if (policy == StatusEffectStackPolicy.Unique)
        {
            return ApplyType.NotApply;
        }

        if (policy == StatusEffectStackPolicy.RemovePrevious)
        {
            RemoveStatusEffect(carried!);
        }

        // The share of HP must be read before the maximum changes. At 25 of 100 with a new maximum
        // of 130, 0.25 * 130 = 32.5 is stored as 32. The cast to double prevents an integer
        // division.
        double? hpFraction = ChangesMaxHp(statusEffect) ? (double)owner.attackable.hp.Value / owner.attackable.maxhp.Value : null;
        if (policy == StatusEffectStackPolicy.Levelup)
        {
            // The carried one gains a level and the new instance is dropped, together with any
            // numbers it inherited.
            LevelupStatusEffect(carried!);
        }
        else
        {
            Apply(statusEffect);
        }

        if (hpFraction is { } fraction)
        {
            owner.attackable.hp.Value = (int)(fraction * owner.attackable.maxhp.Value);
            BattleDisplay.Views.SyncHealthBar(owner);
        }

        return policy == StatusEffectStackPolicy.Levelup ? ApplyType.Levelup : ApplyType.Apply;
    }

    public void LevelupStatusEffect(StatusEffect statusEffect)
    {
        // Raising the level neither activates nor records anything. Sub effects go up by one as
        // well, through the same method.
        statusEffect.SetLevel(statusEffect.level + 1);
        statusEffect.subEffects.ForEach(LevelupStatusEffect);
    }

    /// <summary>Ends a status effect with its sub effects; one that is not carried is left alone.</summary>
    public void RemoveStatusEffect(StatusEffect statusEffect)
    {
        // Also covers sub effects that ended earlier or were refused by their stack policy: they
        // stay in their composite's subEffects and come through here when it is removed.
        if (!statusEffects.Contains(statusEffect))
        {
            return;
        }

        OnStatusEffectDeactivate(statusEffect);
        OnStatusEffectEnded.OnNext(statusEffect);
        Record(statusEffect, ResultType.OnRemove, null);
        // Disposing stops the triggers and the pending removal signal, so a status effect that is
        // gone cannot be activated by its old subscriptions.
        if (disposables.Remove(statusEffect, out var subscriptions))
        {
            subscriptions.Dispose();
        }

        statusEffects.Remove(statusEffect);
        OnCarriedChanged();
        statusEffect.subEffects.ForEach(RemoveStatusEffect);
    }

    public void RemoveAllStatusEffect()
    {
        // A removal can take sub effects with it, so the list may shrink by more than one each
        // time. Starting again from the front avoids stale indexes.
        while (statusEffects.Count > 0)
        {
            RemoveStatusEffect(statusEffects[0]);
        }
    }

    /// <summary>The modifiers of the damage that the owner deals.</summary>
    public Dictionary<StatusEffectDamageModifierType, List<StatusEffect>> GetAttackerDamageModifyStatusEffects() =>
        GroupDamageModifiers(type => type < StatusEffectDamageModifierType.Attackable);

    /// <summary>The modifiers of the damage that the owner takes.</summary>
    public Dictionary<StatusEffectDamageModifierType, List<StatusEffect>> GetAttackableDamageModifyStatusEffects() =>
        GroupDamageModifiers(type => type > StatusEffectDamageModifierType.Attackable);

    /// <summary>
    /// Types with no carried status effect get no key, so callers must allow for a missing one.
    /// Within a group the order of adding is kept. The marker Attackable itself passes neither
    /// filter.
    /// </summary>
    private Dictionary<StatusEffectDamageModifierType, List<StatusEffect>> GroupDamageModifiers(
        Func<StatusEffectDamageModifierType, bool> isWanted) => statusEffects
        .Where(carried => carried.statusEffectConfig.statusEffectType == StatusEffectType.DamageModify)
        .GroupBy(carried => carried.statusEffectConfig.damageModifierType)
        .Where(group => isWanted(group.Key))
        .ToDictionary(group => group.Key, group => group.ToList());

    private void Apply(StatusEffect statusEffect)
    {
        var config = statusEffect.statusEffectConfig;
        Log.Info($"Apply status effect {config.id} to {owner.entityConfigId}");

        var subscriptions = disposables[statusEffect] = [];
        WatchEventMoments(statusEffect, subscriptions);
        WatchCondition(statusEffect, subscriptions);
        OnStatusEffectStarted.OnNext(statusEffect);
        Record(statusEffect.CreateAssignResult(owner));
        // An immediate activation comes after the assign record but before the status effect is
        // listed. One that it adds through ApplyStatusEffect therefore precedes its creator in the
        // list.
        if (config.activateMoment == StatusEffectActivateMoment.Immediate)
        {
            OnStatusEffectActivate(statusEffect);
        }

        statusEffects.Add(statusEffect);
        OnCarriedChanged();
        if (config.statusEffectType == StatusEffectType.Composite)
        {
            AddSubEffects(statusEffect);
        }

        // This must come last: removal ignores a status effect that is not yet listed, and needs
        // the sub effects to exist. With Instant the removal runs inside Subscribe, so the bag is
        // already disposed; a disposed CompositeDisposable disposes whatever is added to it.
        subscriptions.Add(RemovalMoments(statusEffect).Take(1).Subscribe(_ => RemoveStatusEffect(statusEffect)));
    }

    private void AddSubEffects(StatusEffect composite)
    {
        var ids = composite.Parameters<StatusEffectCompositeParameters>().statusEffectIds;
        // OfType drops the nulls that Create gives for ids missing from the table, so the
        // remaining parts still apply.
        composite.subEffects = [.. ids.Select(id => StatusEffect.Create(id, composite.source)).OfType<StatusEffect>()];
        foreach (var subEffect in composite.subEffects)
        {
            // The level is set before adding, because a sub effect may activate at once. A
            // composite that inherited level 3 thus starts its parts at 3.
            subEffect.SetLevel(composite.level);
            AddStatusEffect(subEffect);
        }
    }

    private void OnCarriedChanged()
    {
        var labels = string.Concat(statusEffects.Select(carried => $" ({carried.stackingId})"));
        BattleDisplay.Views.RenameView(owner, $"{owner.name} {labels}");

        // The lookup is rebuilt whole, since a removed status effect may share its moment with one
        // that remains.
        statusEffectActivateMomentDict.Clear();
        foreach (var carried in statusEffects)
        {
            statusEffectActivateMomentDict[carried.statusEffectConfig.activateMoment] = true;
        }
    }

    /// <summary>
    /// A composite gives false itself; its parts are tested one by one as they pass through
    /// AddStatusEffect.
    /// </summary>
    private static bool ChangesMaxHp(StatusEffect statusEffect) =>
        statusEffect.statusEffectConfig.statusEffectType == StatusEffectType.ApplyAttributeEffect
        && AttributeEffectConfigOf(statusEffect)?.attribute == AttributeKeys.Entity.MaxHp;

    private void Record(StatusEffect statusEffect, ResultType resultType, List<GameboardEntityActionResult>? progressResults) =>
        Record(new GameboardEntityActionResult(
            CreateOwnRequest(), new GameboardEntityStatusEffectActivateResultData(owner, statusEffect, resultType, progressResults)));

    /// <summary>Results join those of the action that caused them, and so are played in step with it.</summary>
    private void Record(GameboardEntityActionResult result)
    {
        var acting = GameboardActionResultManager.Instance.currentActingEntity;
        // An acting piece that is not registered is passed over, and the owner keeps the result.
        var recorder = acting is not null && GameboardEntityManager.Instance.IsRegistered(acting) ? acting : owner;
        recorder.AddActionResult(result);
    }

    /// <summary>
    /// Both cells are the owner's present one, so an ExecuteEffect outcome lands there whichever of
    /// the two it reads.
    /// </summary>
    private GameboardEntityActionParameters CreateOwnRequest() =>
        new(GameboardEntityActionType.StatusEffect, owner) { position = owner.position, sourcePosition = owner.position };

    /// <summary>An activation, or an event that leads to one.</summary>
    public record StatusEffectActivateArgs(
        StatusEffect statusEffect, GameboardEntityActionParameters? actionParameters,
        EffectManager.EffectActivatedArgs? effectActivatedArgs = null);
}
