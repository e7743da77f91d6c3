/*
 * Carries out an activation and undoes it. OnStatusEffectActivate makes the draw if asked, lets
 * RunOutcome pick the method for the type, then records the results and signals
 * OnStatusEffectActivated. Lasting changes are noted on the status effect itself, in
 * immobilityAdded and attributeEffects, and OnStatusEffectDeactivate reads those notes to reverse
 * them. A new outcome with a lasting change must therefore keep such a note and be undone there.
 */
using Results = System.Collections.Generic.List<GameboardEntityActionResult>;
using ResultType = GameboardEntityStatusEffectResultData.StatusEffectActionResultType;

// What each type of status effect does. An outcome gives its results, or null to end the activation unrecorded and unannounced.
public partial class GameboardEntityStatusEffectHandler
{
    /// <summary>
    /// A probability of 0.25 passes for draws up to 0.25, and 1 passes for every draw.
    /// </summary>
    public bool CheckActivateProbability(StatusEffect statusEffect) =>
        statusEffect.GetAttributeValue(AttributeKeys.StatusEffect.Probability) >= EngineRandom.Range(0f, 1f);

    /// <summary>
    /// Used where no action is the cause: the request names the owner and its present cell, and
    /// there is no attack to answer.
    /// </summary>
    public void OnStatusEffectActivate(StatusEffect statusEffect) =>
        OnStatusEffectActivate(statusEffect, CreateOwnRequest(), null, checkProbability: true);

    /// <summary>Runs the status effect's outcome; <paramref name="actionResult"/> is the attack that it answers, if any.</summary>
    public void OnStatusEffectActivate(
        StatusEffect statusEffect, GameboardEntityActionParameters? actionParameters, GameboardEntityActionResult? actionResult,
        bool checkProbability)
    {
        // The draw comes first, so a failed one leaves the owner untouched. A null outcome may
        // still have changed something, as Freeze does, yet neither removal on OnActivated nor a
        // status effect waiting for this one hears of it.
        if ((checkProbability && !CheckActivateProbability(statusEffect))
            || RunOutcome(statusEffect, actionParameters, actionResult) is not { } results)
        {
            return;
        }

        // The activation is recorded ahead of its results, and the signal goes out last. A removal
        // that it triggers is thus recorded after the results it follows.
        Record(statusEffect, ResultType.OnActivate, results);
        results.ForEach(Record);
        OnStatusEffectActivated.OnNext(new StatusEffectActivateArgs(statusEffect, actionParameters));
    }

    /// <summary>Takes back exactly what the status effect's activations have added to the owner.</summary>
    public void OnStatusEffectDeactivate(StatusEffect statusEffect)
    {
        // Subtracting this share keeps other freezes in force: if this one added 2 and another 1,
        // immobile falls from 3 to 1. The share is then zeroed, because RemoveStatusEffect
        // deactivates again and must not subtract twice.
        owner.entityData.immobile -= statusEffect.immobilityAdded;
        statusEffect.immobilityAdded = 0;
        // The list is created only after the owner's handler was found in ApplyAttributeEffect, so
        // the handler is taken as present here.
        statusEffect.attributeEffects?.ForEach(effect => owner.attrEffectHandler!.RemoveEffect(effect));
        statusEffect.attributeEffects?.Clear();
        Record(statusEffect, ResultType.OnDeactivate, []);
    }

    public Results? StatusEffectExecuteEffect(StatusEffect statusEffect, GameboardEntityActionParameters? actionParameters)
    {
        Log.Info($"StatusEffectExecuteEffect : {statusEffect.stackingId}");
        if (actionParameters is null || EffectConfigOf(statusEffect) is not { } config)
        {
            return null;
        }

        // At a jump start the effect belongs to the cell being left, which the request holds as
        // sourcePosition; for other moments its position is used.
        var isAtTakeOff = statusEffect.statusEffectConfig.activateMoment == StatusEffectActivateMoment.EveryJumpStart;
        var cell = isAtTakeOff ? actionParameters.sourcePosition : actionParameters.position;
        // The effect gets the status effect's own attribute set, so it works with the same level
        // and numbers.
        var effectResult = EffectManager.Instance.ExecuteEffect(
            new Effect(config, statusEffect.attributeSet), statusEffect.source ?? owner, owner, cell, direction: default, actionParameters);
        return [new(actionParameters, new GameboardEntityExecuteEffectActionResultData(effectResult))];
    }

    /// <summary>
    /// BloodSuck and ReflectDamage need the attack; without one their guards fail and they fall
    /// through to null, as do types with no arm, such as DamageModify and Composite. Both work from
    /// the HP lost: a hit from 30 to 18 gives a reference of 12.
    /// </summary>
    private Results? RunOutcome(StatusEffect statusEffect, GameboardEntityActionParameters? request, GameboardEntityActionResult? attack) =>
        statusEffect.statusEffectConfig.statusEffectType switch
        {
            StatusEffectType.Poison => Poison(statusEffect, request),
            StatusEffectType.Freeze => Freeze(statusEffect),
            StatusEffectType.Heal => Heal(statusEffect, request, owner.attackable.maxhp.Value),
            StatusEffectType.BloodSuck when attack?.attackResult is { } hit => Heal(statusEffect, request, hit.fromHp - hit.toHp),
            StatusEffectType.ReflectDamage when attack is { attackResult: { } hit, parameters.entity: { } attacker } =>
                Reflect(statusEffect, request, attacker, hit.fromHp - hit.toHp),
            StatusEffectType.ExecuteEffect => StatusEffectExecuteEffect(statusEffect, request),
            StatusEffectType.ApplyAttributeEffect => ApplyAttributeEffect(statusEffect),
            StatusEffectType.ApplyStatusEffect => ApplyStatusEffect(statusEffect),
            _ => null,
        };

    /// <summary>Poison bypasses the damage pipeline: it is never critical and no armour lessens it.</summary>
    private Results Poison(StatusEffect statusEffect, GameboardEntityActionParameters? request)
    {
        var source = statusEffect.source ?? owner;
        // The amount is scaled against the source's weapon, with 0 as the reference when it has
        // none.
        var damage = owner.attackable.TakeDamage(source, Amount(statusEffect, source.weapon?.baseDamage ?? 0));
        return [new(request, new GameboardEntityOnDamagedActionResultData { target = owner, injured = owner, takeDamageArgs = damage })];
    }

    private Results? Freeze(StatusEffect statusEffect)
    {
        // Immobility is a count and not a flag, so several freezes can overlap. Both counters must
        // rise together, or deactivation would take back the wrong share.
        owner.entityData.immobile++;
        statusEffect.immobilityAdded++;
        return null;
    }

    private Results? Heal(StatusEffect statusEffect, GameboardEntityActionParameters? request, int reference) =>
        owner.attackable.isDeath ? null : [new(request, owner.HealAndReport(Amount(statusEffect, reference)))];

    private Results? Reflect(StatusEffect statusEffect, GameboardEntityActionParameters? request, GameboardEntity attacker, int damageTaken)
    {
        // Amount cuts off fractions, so a scaled 0.8 becomes 0 and the attacker is not hit at all.
        var amount = Amount(statusEffect, damageTaken);
        if (amount < 1)
        {
            return null;
        }

        var exp = PlayerStatManager.Instance.playerStat.exp;
        var reflection = new GameboardEntityReflectAttackActionResultData { reflectSource = owner, target = attacker };
        // Player experience is read on both sides of TakeDamage so that the result shows what the
        // hit changed. Moving either read across the call would lose the difference.
        reflection.fromPlayerExp = exp.Value;
        reflection.takeDamageArgs = attacker.attackable.TakeDamage(owner, amount);
        reflection.toPlayerExp = exp.Value;
        return [new(request, reflection)];
    }

    /// <summary>The attribute effect shares the status effect's numbers, and so grows with its level.</summary>
    private Results? ApplyAttributeEffect(StatusEffect statusEffect)
    {
        if (owner.attrEffectHandler is not { } handler
            || AttributeEffectConfigOf(statusEffect) is not { } config
            || AttributeEffect.CreateEffectFromConfig(config, null, statusEffect.attributeSet) is not { } effect)
        {
            return null;
        }

        // Each activation adds another attribute effect, and the list remembers them all for
        // deactivation.
        handler.AddEffect(effect);
        (statusEffect.attributeEffects ??= []).Add(effect);
        // An empty list, unlike null, lets the activation be recorded and announced although it
        // has no results of its own.
        return [];
    }

    private Results? ApplyStatusEffect(StatusEffect creator)
    {
        if (StatusEffect.Create(creator.Parameters<StatusEffectApplyStatusEffectParameters>().statusEffectId, creator.source)
            is not { } created)
        {
            return null;
        }

        created.sourceStatusEffect = creator;
        // The numbers must be taken over before AddStatusEffect, which may activate the new status
        // effect at once and reads its duration.
        created.Inherit(creator.attributeSet);
        AddStatusEffect(created);
        return null;
    }

    /// <summary>
    /// The cast drops the fraction, so 7.9 becomes 7.
    /// </summary>
    private static int Amount(StatusEffect statusEffect, int reference) =>
        (int)statusEffect.GetAttributeScaledValue(statusEffect.value, reference);

    private static EffectConfig? EffectConfigOf(StatusEffect statusEffect) =>
        GameConfigManager.Instance.effectConfig[statusEffect.Parameters<StatusEffectExecuteEffectParameters>().effectId];

    /// <summary>
    /// ChangesMaxHp also uses this lookup, before the attribute effect exists.
    /// </summary>
    private static AttributeEffectConfig? AttributeEffectConfigOf(StatusEffect statusEffect) => GameConfigManager.Instance
        .attributeEffectConfig[statusEffect.Parameters<StatusEffectApplyAttributeEffectParameters>().attributeEffectId];
}
