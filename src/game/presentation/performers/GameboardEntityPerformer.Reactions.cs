/*
 * Shows on the view what a piece suffers or gains, from a flinch to its death. DoDamaged chooses
 * the moment and the view for a loss, and DoDamagedInternal draws it after the hit effect that
 * DoHitted left in hittedTask. The health bar moves by the size of each loss or gain instead of
 * copying the model, which may already be ahead of what is on screen. Effects that the playback
 * must wait for are registered with the visual effect manager, while number labels pass through a
 * queue of their own. Visuals of status effects stay in effectPlayers until the status effect is
 * removed or the piece dies.
 */
using static VisualEffectManager;

// What happens to a piece: hits, damage, healing, status effects and its end.
public partial class GameboardEntityPerformer
{
    private const int ReactionMilliseconds = 100;

    private static readonly TimeSpan LabelSpacing = TimeSpan.FromSeconds(0.2);

    /// <summary>The lasting visuals of the piece's status effects.</summary>
    private readonly Dictionary<StatusEffect, EffectPlayer> effectPlayers = [];

    /// <summary>The latest hit effect, which damage waits for.</summary>
    private Task? hittedTask;

    /// <summary>When the last dash ended.</summary>
    public DateTime lastLandingMoment { get; private set; }

    /// <summary>The hit points on the health bar; none for a piece without one.</summary>
    private ReactiveProperty<int>? ShownHp => entity.attackable.hp.GetDisplayReactiveProperty();

    public void DoStepLanding() => lastLandingMoment = DateTime.UtcNow;

    public void DoPreJumpEffect() => preJumpEffectPlayer?.Play();

    public void DoPreJumpEffectDisable() => preJumpEffectPlayer?.Stop();

    /// <summary>Flinches.</summary>
    public async Task DoHitted(bool showHittedVfx)
    {
        Announce(GameboardEntityPerformActionType.BeingHit);
        if (!entity.isPlayer)
        {
            TriggerAnimator(IdleAnimId, false);
        }

        TriggerAnimator(DamageAnimId, true);
        performerModelAnimator?.PlayHittedAnimation();
        if (showHittedVfx)
        {
            // Stored before it is awaited, so that damage shown in the meantime finds it and waits
            // too. It is also registered, which keeps Perform from ending before the effect does.
            hittedTask = Effects.AddHitEffectTask(entity.position, CancellationToken);
            RegisterRunning(hittedTask);
            await hittedTask;
        }

        await this.Delay(ReactionMilliseconds);
    }

    public Task DoDamaged(
        GameboardEntityAttackable.TakeDamageArgs takeDamageArgs, bool showHittedVfx, bool isCritical, VisualEffectTaskTiming timing)
    {
        // When the loss fell on shared hit points, the figures of the shared pool replace the
        // piece's own.
        var loss = takeDamageArgs.shareHpArgs ?? takeDamageArgs;
        return DoDamaged((loss.fromHp, loss.toHp), showHittedVfx, isCritical, timing);
    }

    /// <summary>Shows a loss of hit points now or at a later moment. The number of a shared loss appears on the controller.</summary>
    public Task DoDamaged((int before, int after) hp, bool showHittedVfx, bool isCritical, VisualEffectTaskTiming timing)
    {
        var isShared = entity.attackable.sharedHp;
        var controller = entity.entityData.controller;
        Task ShowOnController() => FindView(controller)?.DoDamagedInternal(hp, showHittedVfx, isCritical, true) ?? Task.CompletedTask;
        Task ShowHere() => DoDamagedInternal(hp, showHittedVfx, isCritical, showDamageLabel: !isShared || controller == entity);

        // With the default timing the loss starts now: the caller awaits this view alone, and the
        // controller's part is registered for the final confirmation. With another timing both are
        // only queued, and the returned task is already complete.
        if (timing == VisualEffectTaskTiming.Default)
        {
            if (isShared)
            {
                RegisterRunning(ShowOnController());
            }

            return ShowHere();
        }

        if (isShared)
        {
            Defer(timing, ShowOnController);
        }

        Defer(timing, ShowHere);
        return Task.CompletedTask;
    }

    public async Task DoDamagedInternal((int before, int after) obj, bool showHittedVfx, bool isCritical, bool showDamageLabel)
    {
        var damage = obj.before - obj.after;
        // A hit that takes nothing, such as 20 to 20, shows no wound, label or bar change.
        if (damage <= 0)
        {
            return;
        }

        // The wound must follow the impact. If the hit effect is cancelled, this await throws and
        // the loss is not shown.
        if (hittedTask is { IsCompleted: false })
        {
            await hittedTask;
        }

        ShowWound(isLethal: obj.after <= 0, showHittedVfx);
        if (showDamageLabel)
        {
            QueueLabel(isCritical ? VisualEffectKeys.damageCritLabel : VisualEffectKeys.damageLabel, damage);
        }

        if (ShownHp is { } shown)
        {
            // Subtracts the loss instead of setting the recorded end value, because healing
            // between two losses is not on the bar yet.
            shown.Value = Math.Max(0, shown.Value - damage);
        }
    }

    public Task DoHealed((int before, int after) hpData, int healAmount)
    {
        Announce(GameboardEntityPerformActionType.Heal);
        Effects.AddEffect(VisualEffectKeys.heal, entity.position);
        if (ShownHp is { } shown)
        {
            // Healing is shown last. By then the bar may have stopped at 0, or been brought level with the model.
            var lag = Math.Max(0, entity.attackable.hp.Value - shown.Value);
            // Suppose the bar is at 20 and the results are a loss to 5, healing to 25 and a loss
            // to 15. The losses come first and take the bar to 5 and then 0, so the lag is 15, and
            // the smaller of 20 and 15 brings it to the model's 15. A bar that is already level
            // has no lag and stays put.
            shown.Value += Math.Min(hpData.after - hpData.before, lag);
        }

        // The label prints the recorded amount, so it appears even when the bar does not move.
        if (healAmount > 0)
        {
            QueueLabel(VisualEffectKeys.healLabel, healAmount);
        }

        return this.Delay(ReactionMilliseconds);
    }

    /// <summary>Plays the piece's death and then destroys the view.</summary>
    public void GoToHell()
    {
        Announce(GameboardEntityPerformActionType.Death);
        // Loops over a copy, so that a stop which leads back to RemoveStatusEffect cannot break
        // the enumeration.
        foreach (var visual in effectPlayers.Values.ToList())
        {
            visual.Stop();
        }

        effectPlayers.Clear();

        // A hidden view runs no routine, so it could not wait for its animator.
        if (animator is null || !SceneObject.ActiveInHierarchy)
        {
            SceneObject.Destroy();
            return;
        }

        // The view is destroyed only by the callback that follows the death animation.
        // RemovePerformer does not wait for this, so a dying view can no longer be found through
        // its piece.
        new Sequence()
            .AppendCallback(BeginDying)
            .AppendCallback(() => StartRoutine(AwaitAnimComplete(DeadAnimId, SceneObject.Destroy)))
            .WithTarget(this);
    }

    public Task MarkAsDisable() => PlayUntilStopped(markAsDisableEffectPlayer);

    /// <summary>Takes a spent power-up off the board, once it has faded.</summary>
    public async Task Disappear()
    {
        // The piece is removed only after the effect. Without an effect that happens at once, and
        // if the view's token is cancelled during the wait, the removal is skipped.
        await PlayUntilStopped(disappearEffectPlayer);
        PresentedOutcomes.RemoveIfUsedUp(entity);
    }

    public void AddStatusEffect(StatusEffect statusEffect, StatusEffectVisualEffectActivateMoment moment)
    {
        AttachStatusEffectVfx(statusEffect);
        // Freezing does not depend on the visual: a freeze without one still stops the animator,
        // and RemoveStatusEffect starts it again through DoIdle.
        if (IsFreeze(statusEffect))
        {
            SetEnableAnimator(false);
        }
    }

    /// <summary>The visual of something that a level-up causes waits until the level-up is shown.</summary>
    public void AttachStatusEffectVfx(StatusEffect statusEffect)
    {
        // A status effect that came from another one is judged by its source.
        var cause = statusEffect.sourceStatusEffect ?? statusEffect;
        if (cause.statusEffectConfig.activateMoment != StatusEffectActivateMoment.Levelup)
        {
            AttachStatusEffectVfxInternal(statusEffect);
            return;
        }

        // Skip drops the current level, which is sent on subscribing, and Take ends the wait after
        // the first change shown. If the view is destroyed earlier, nothing is attached.
        PlayerStatManager.Instance.playerStat.level.GetDisplayReactiveProperty()?
            .Skip(1).Take(1).Subscribe(_ => AttachStatusEffectVfxInternal(statusEffect)).AddTo(this);
    }

    public void AttachStatusEffectVfxInternal(StatusEffect statusEffect)
    {
        var key = statusEffect.statusEffectConfig.vfxId;
        // Only effects that never stop by themselves are kept here. One that is already attached
        // must not be added again, because the new player would replace the old in the dictionary
        // and nothing could stop the old one.
        if (string.IsNullOrEmpty(key) || Effects.GetEffectData(key) is not { neverStop: true } || effectPlayers.ContainsKey(statusEffect))
        {
            return;
        }

        if (Effects.AddEffect(key, entity.position, Transform) is { } visual)
        {
            effectPlayers[statusEffect] = visual;
        }
    }

    public void RemoveStatusEffect(StatusEffect statusEffect)
    {
        // Finding no visual is normal, since a status effect may have none.
        if (effectPlayers.Remove(statusEffect, out var visual))
        {
            visual.Stop();
        }

        if (IsFreeze(statusEffect))
        {
            DoIdle().Forget();
        }
    }

    private static bool IsFreeze(StatusEffect statusEffect) => statusEffect.statusEffectConfig.statusEffectType == StatusEffectType.Freeze;

    private void ShowWound(bool isLethal, bool showHittedVfx)
    {
        if (isLethal)
        {
            performerModelAnimator?.PlayDeathHittedAnimation();
        }
        else
        {
            performerModelAnimator?.PlaySlightHittedAnimation();
        }

        if (showHittedVfx)
        {
            // Registered and not awaited: the label and the bar change while the effect still
            // runs, and the end of the playback waits for it.
            RegisterRunning(isLethal
                ? Effects.AddFinalHurtEffectTask(entity.position, CancellationToken)
                : Effects.AddHurtEffectTask(entity.position, CancellationToken));
        }
    }

    /// <summary>
    /// Each label is queued with a timer of 0.2 seconds, so that the numbers of quick successive
    /// hits do not cover each other.
    /// </summary>
    private void QueueLabel(string effectName, int number) => visualEffectQueueHandler.EnqueueVisualEffect(
        () => AddLabel(effectName, number), FrameStreams.Timer(LabelSpacing).AsUnitObservable());

    private void BeginDying()
    {
        TriggerDeath();
        damageAnimator?.SceneObject.SetActive(false);
        healthBar?.SceneObject.SetActive(false);
    }

    private Task PlayUntilStopped(EffectPlayer? effect)
    {
        effect?.Play();
        // Without an effect this is complete at once. Otherwise it ends with the next Stopped
        // signal, or is cancelled with the view's token.
        return effect?.Stopped.NextAsync(CancellationToken) ?? Task.CompletedTask;
    }
}
