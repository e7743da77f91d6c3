/*
 * Decides when a carried status effect acts or ends, and leaves what it does to
 * OnStatusEffectActivate. Moments raised by callers enter through
 * TryActivateSpecificMomentStatusEffects, which consults statusEffectActivateMomentDict and then
 * walks statusEffects, filtered by IsDue. Level-ups, other activations, effect casts and game
 * conditions are subscribed to per status effect instead, by WatchEventMoments and WatchCondition.
 * Apply calls both with a bag of subscriptions that RemoveStatusEffect later disposes, and it
 * subscribes to RemovalMoments last to learn when to remove the status effect.
 */
using Moment = StatusEffectActivateMoment;

// When a status effect is activated, deactivated and removed.
public partial class GameboardEntityStatusEffectHandler
{
    /// <summary>The <see cref="StatusEffectConfig.combo"/> that stands for the last jump of a chain.</summary>
    private const int LastJump = -1;

    /// <summary>
    /// Holds for a player's piece during the player's turn and for any other piece outside it. It
    /// is read afresh at each call, so the answer changes with the turn.
    /// </summary>
    private bool IsOwnSideOnTurn => owner.isPlayer == GameTurnManager.Instance.isPlayerTurn.Value;

    /// <summary>
    /// A moment that no carried status effect names has no key, and the lookup then gives false.
    /// </summary>
    public bool HaveStatusEffectNeedToActivate(Moment moment) => statusEffectActivateMomentDict.GetValueOrDefault(moment);

    public void TryActivateSpecificMomentStatusEffects(
        Moment moment, GameboardEntityActionParameters? actionParameters, GameboardEntityActionResult? actionResult = null)
    {
        if (HaveStatusEffectNeedToActivate(moment))
        {
            ActivateSpecificMomentStatusEffect(moment, actionParameters, actionResult);
        }
    }

    /// <summary>Activates those due at the moment. One added during the pass waits for the next; one removed is skipped.</summary>
    public void ActivateSpecificMomentStatusEffect(
        Moment moment, GameboardEntityActionParameters? actionParameters, GameboardEntityActionResult? actionResult = null)
    {
        // An outcome may add or remove status effects, and changing the list under a foreach would
        // throw, so the pass walks a copy. The copy can hold one that an earlier activation has
        // just removed, hence the Contains test below.
        foreach (var statusEffect in statusEffects.ToArray())
        {
            if (IsDue(statusEffect.statusEffectConfig, moment) && statusEffects.Contains(statusEffect))
            {
                OnStatusEffectActivate(statusEffect, actionParameters, actionResult, checkProbability: true);
            }
        }
    }

    /// <summary>
    /// An end is paired with the start of the other side's turn, so the turn flag must already name
    /// the new side when an end is tested. For a player's piece with isPlayerTurn true,
    /// SelfTurnStart and OpponentTurnEnd pass while SelfTurnEnd and OpponentTurnStart fail.
    /// </summary>
    public bool IsValidTurnBasedActivateMoment(Moment activateMoment) => activateMoment switch
    {
        Moment.SelfTurnStart or Moment.OpponentTurnEnd => IsOwnSideOnTurn,
        Moment.SelfTurnEnd or Moment.OpponentTurnStart => !IsOwnSideOnTurn,
        _ => false,
    };

    /// <summary>
    /// The moment must match the record first; some moments then need more. An owner without a jump
    /// component makes the path comparison null &gt; 0, which is false, so PathCondition is not due
    /// for it.
    /// </summary>
    private bool IsDue(StatusEffectConfig config, Moment moment) => config.activateMoment == moment && moment switch
    {
        Moment.TargetJumpStart or Moment.TargetAttackStart or Moment.TargetJumpEnd or Moment.TargetAttackEnd => IsAtJump(config.combo),
        Moment.PathCondition => owner.jump?.GetPathConditionJoints(config.pathConditionType).Count > 0,
        Moment.BeforeDead => owner.attackable.isDeath,
        _ => true,
    };

    private static bool IsAtJump(int jumpNumber)
    {
        var stats = PlayerStatManager.Instance.playerStat;
        // With comboThisTurn at 4, a record with combo 2 is due while the running combo is 2, and
        // one with LastJump is due when it reaches 4.
        return stats.combo.Value == (jumpNumber == LastJump ? stats.comboThisTurn.Value : jumpNumber);
    }

    private void WatchEventMoments(StatusEffect statusEffect, CompositeDisposable subscriptions)
    {
        var config = statusEffect.statusEffectConfig;
        subscriptions.Add(EventsOf(config.activateMoment, statusEffect).Subscribe(ActivateOnEvent));
        // Deactivation ignores the event's arguments and makes no probability draw, unlike
        // activation through ActivateOnEvent.
        subscriptions.Add(EventsOf(config.deactivateMoment, statusEffect).Subscribe(_ => OnStatusEffectDeactivate(statusEffect)));
    }

    /// <summary>Three moments are events to listen to; the others are raised by the turn loop and by actions.</summary>
    private IObservable<StatusEffectActivateArgs> EventsOf(Moment moment, StatusEffect statusEffect)
    {
        switch (moment)
        {
            case Moment.Levelup:
                return PlayerStatManager.Instance.Levelup.Select(_ => new StatusEffectActivateArgs(statusEffect, CreateOwnRequest()));
            case Moment.StatusEffectActivated:
                var statusEffectId = statusEffect.Parameters<StatusEffectOnStatusEffectActivatedParameters>().statusEffectId;
                // This listens to the owner's own handler, so activations on other pieces do not
                // count. An outcome that returns null raises no signal here.
                return OnStatusEffectActivated
                    .Where(activation => activation.statusEffect.stackingId == statusEffectId)
                    .Select(activation => new StatusEffectActivateArgs(statusEffect, activation.actionParameters));
            case Moment.EffectModifier:
                var effectId = statusEffect.Parameters<StatusEffectEffectModifierParameters>().modifyEffectId;
                // Both the caster and the effect id must match; the cast travels along so that
                // ActivateOnEvent can read its targeted cells.
                return EffectManager.Instance.OnEffectActivated
                    .Where(cast => cast.source == owner && cast.effect.effectConfig.id == effectId)
                    .Select(cast => new StatusEffectActivateArgs(statusEffect, cast.actionParameters, cast));
            default:
                return Observable.Never<StatusEffectActivateArgs>();
        }
    }

    /// <summary>One draw decides for the whole event; a modified effect then activates once for each cell it targeted.</summary>
    private void ActivateOnEvent(StatusEffectActivateArgs args)
    {
        if (!CheckActivateProbability(args.statusEffect))
        {
            return;
        }

        // A cast that targeted three cells gives three requests, and one that targeted none gives
        // no activation even after a successful draw. Other events bring a single request of their
        // own.
        var requests = args.effectActivatedArgs is { } cast
            ? cast.actualTargetingNodes.Select(node => CreateRequestAt(node.position, cast.actionParameters))
            : [args.actionParameters!];
        foreach (var request in requests)
        {
            // The draw was made above, so it is switched off here. No attack is passed, which
            // leaves BloodSuck and ReflectDamage without an outcome on this path.
            OnStatusEffectActivate(args.statusEffect, request, null, checkProbability: false);
        }
    }

    /// <summary>Items and abilities cast without a request; the owner then stands in as the actor.</summary>
    private GameboardEntityActionParameters CreateRequestAt(HexCoords cell, GameboardEntityActionParameters? cause) =>
        new(GameboardEntityActionType.Effect, cause?.entity ?? owner)
        {
            position = cell,
            sourcePosition = cause?.sourcePosition ?? owner.position,
            isLastHit = cause?.isLastHit ?? false,
            sourceAction = cause,
        };

    private void WatchCondition(StatusEffect statusEffect, CompositeDisposable subscriptions)
    {
        var config = statusEffect.statusEffectConfig;
        if (string.IsNullOrEmpty(config.activateConditionId))
        {
            return;
        }

        var conditions = GameStateConditionManager.Instance;
        var query = new EntityConditionQuery(owner, GameConfigManager.Instance.conditionConfig[config.activateConditionId]);
        // Recording starts before the subscription, so the query is known to the manager when its
        // progress is observed.
        conditions.StartRecord(query);
        subscriptions.Add(conditions.ConditionProgressAsObservable(query).Subscribe(_ =>
        {
            // The condition is checked anew at each progress signal, not only when it changes:
            // while it goes on holding, each signal activates again, with a fresh probability
            // draw.
            var holds = conditions.CheckCondition(query);
            if (holds && config.activateConditionType.HasFlag(StatusEffectActivateConditionType.Activate))
            {
                OnStatusEffectActivate(statusEffect);
            }
            else if (!holds && config.activateConditionType.HasFlag(StatusEffectActivateConditionType.Deactivate))
            {
                OnStatusEffectDeactivate(statusEffect);
            }
        }));
    }

    /// <summary>Signals, at once if need be, when the status effect has run its course.</summary>
    private IObservable<Unit> RemovalMoments(StatusEffect statusEffect)
    {
        var turns = GameTurnManager.Instance;
        // Turn limits depend on whose turn it is at the start. With round 1 and turnIdx at 6,
        // SelfTurn ends at 7 if the owner's side is on turn and at 8 if not; OpponentTurn is the
        // mirror image.
        return statusEffect.statusEffectConfig.removeCondition switch
        {
            StatusEffectRemoveCondition.Instant => Observable.Return(Unit.Default),
            StatusEffectRemoveCondition.OnActivated =>
                OnStatusEffectActivated.Where(activation => activation.statusEffect == statusEffect).Select(_ => Unit.Default),
            StatusEffectRemoveCondition.Round => After(turns.roundIdx, Duration()),
            StatusEffectRemoveCondition.SelfTurn => After(turns.turnIdx, IsOwnSideOnTurn ? Duration() : 2 * Duration()),
            StatusEffectRemoveCondition.OpponentTurn => After(turns.turnIdx, IsOwnSideOnTurn ? 2 * Duration() : Duration()),
            _ => Observable.Never<Unit>(),
        };

        // Being a local function, it runs just for the conditions that count, so the others do not
        // log an error for lacking "round". A fraction is cut off.
        int Duration() => (int)statusEffect.GetAttributeValue("round");
    }

    private static IObservable<Unit> After(IReadOnlyReactiveProperty<int> counter, int ticks)
    {
        // The end is fixed here, so a later level-up does not move it. From a counter at 3, two
        // ticks give 5. A reactive property emits its current value on subscription, so zero ticks
        // signal at once. Later counts pass the filter too, which is why the caller takes one
        // signal.
        var end = counter.Value + ticks;
        return counter.Where(count => count >= end).Select(_ => Unit.Default);
    }
}
