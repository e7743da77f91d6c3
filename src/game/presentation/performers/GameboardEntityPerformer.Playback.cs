/*
 * Plays the recorded results of a piece by matching each payload's type to a handler. Perform
 * hands the list to PerformInternal, which passes each result through PerformActionResult, the
 * layer that catches exceptions, to the type switch in Play. Work that is not part of the result's
 * own playback goes to the visual effect manager under a timing: Defer queues a task that has not
 * started, and RegisterRunning adds one that has. PerformInternal starts the AfterIndividualAction
 * tasks after each result, and Perform confirms the Default ones at the end.
 */
using ResultType = GameboardEntityStatusEffectResultData.StatusEffectActionResultType;

// Playing recorded results in order. Whatever goes wrong with one is logged, and the round goes on.
public partial class GameboardEntityPerformer
{
    /// <summary>Plays results one after another and waits for the hit effects that they started.</summary>
    public async Task Perform(List<GameboardEntityActionResult> results)
    {
        await PerformInternal(results, awaitAction: true);
        await Effects.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.Default);
    }

    /// <param name="results">What to play.</param>
    /// <param name="awaitAction">Each result ends before the next one starts.</param>
    /// <param name="isFollowUp">
    /// The playback is itself part of a task of <see cref="VisualEffectTaskTiming.AfterIndividualAction"/>, and would wait for itself
    /// if it confirmed that moment.
    /// </param>
    public async Task PerformInternal(List<GameboardEntityActionResult> results, bool awaitAction, bool isFollowUp = false)
    {
        for (var i = 0; i < results.Count; i++)
        {
            // The call already starts the playback; awaitAction only decides whether the loop
            // waits for it. Without waiting, results overlap, and the tasks started below may run
            // while this result is still on screen.
            var playback = PerformActionResult(results[i], isFollowUp);
            if (awaitAction)
            {
                await playback;
            }
            else
            {
                playback.Forget();
            }

            await Effects.ExecuteVisualTasks(VisualEffectTaskTiming.AfterIndividualAction);
            if (!isFollowUp)
            {
                await Effects.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.AfterIndividualAction);
            }
        }
    }

    /// <summary>Plays one result. It never fails, and is cancelled only when the stage goes.</summary>
    public async Task PerformActionResult(GameboardEntityActionResult result, bool isFollowUp = false)
    {
        // Read before anything is awaited, so that the catch block need not reach for the manager
        // again while the scene may be closing.
        var stageEnd = Effects.DestroyToken;
        try
        {
            await Play(result, isFollowUp);
        }
        catch (OperationCanceledException)
        {
            // A closing scene cancels the view a moment before the manager, and a frame tells the two cases apart.
            await FrameTask.NextFrame(stageEnd);
            // Reached only if the stage outlives that frame, as when a piece is disposed in
            // mid-animation. If the stage has gone, the wait above throws out of this method, and
            // an awaiting PerformInternal loop stops with it.
            Log.Info($"{entity.entityConfigId} left the board while it played {result.result}");
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public Task DoJumpObstacle()
    {
        TriggerAttack();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The leap is shown for a power-up in any state, but the disabling effect only for one with no
    /// uses left. Neither is awaited, so the next result can follow at once.
    /// </summary>
    public Task DoJumpOverPowerup(GameboardEntity target)
    {
        if (target.entityConfig is PowerupConfig)
        {
            TriggerAttack();
            Announce(GameboardEntityPerformActionType.JumpOverPowerup);
            FindSpentPowerup(target)?.MarkAsDisable().Forget();
        }

        return Task.CompletedTask;
    }

    public Task DoConsumePowerup(GameboardEntity target)
    {
        FindSpentPowerup(target)?.Disappear().Forget();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Takes a function and not a task, because calling an async method would start its animation
    /// now instead of at the given moment.
    /// </summary>
    private static void Defer(VisualEffectTaskTiming timing, Func<Task> start) =>
        Effects.EnqueueVisualEffectTask(new VisualEffectTask(start), timing);

    /// <summary>Makes the end of the current playback wait for work that is under way.</summary>
    private static void RegisterRunning(Task task) => Effects.AddRunningVisualEffectTask(task, VisualEffectTaskTiming.Default);

    /// <summary>
    /// Null unless the piece is a power-up whose use count is 0 or less: a count of 1 gives null, a
    /// count of 0 gives the view. A piece without power-up data fails the pattern instead of
    /// throwing.
    /// </summary>
    private static GameboardEntityPerformer? FindSpentPowerup(GameboardEntity target) =>
        target is { entityConfig: PowerupConfig, powerup.data.useCount: <= 0 } ? FindView(target) : null;

    /// <summary>
    /// The view is looked up when the result plays, not when the healing is shown. The delay lets
    /// the losses of the same playback reach the health bar first, which DoHealed relies on.
    /// </summary>
    private static void DeferHealing(GameboardEntityPerformer? target, (int before, int after) hp, int amount)
    {
        if (target is not null)
        {
            Defer(VisualEffectTaskTiming.AfterAllActions, () => target.DoHealed(hp, amount));
        }
    }

    private static void ShowStatusEffect(GameboardEntityStatusEffectResultData data)
    {
        if (data.entity?.statusEffectHandler is null || data.entity.GetPerformer() is not { } view)
        {
            return;
        }

        var moment = data.statusEffect.statusEffectConfig.visualEffectExecuteMoment;
        // A visual appears only when the result matches the moment its config names: one set to
        // OnExecute ignores OnAssign, appears with OnActivate and goes with OnDeactivate. OnRemove
        // takes it down whatever the moment, and other pairs change nothing.
        switch (data.actionResultType, moment)
        {
            case (ResultType.OnAssign, StatusEffectVisualEffectActivateMoment.OnAssign):
            case (ResultType.OnActivate, StatusEffectVisualEffectActivateMoment.OnExecute):
                view.AddStatusEffect(data.statusEffect, moment);
                break;
            case (ResultType.OnDeactivate, StatusEffectVisualEffectActivateMoment.OnExecute):
            case (ResultType.OnRemove, _):
                view.RemoveStatusEffect(data.statusEffect);
                break;
        }
    }

    private static Task AtOnce(Action show)
    {
        show();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Arms are tried from top to bottom. An arm yields null when the piece has no view, and so
    /// does an unlisted type or a power-up result without its piece; the fallback at the end turns
    /// each null into a finished task, since awaiting null would throw.
    /// </summary>
    private Task Play(GameboardEntityActionResult result, bool isFollowUp) => result.result switch
    {
        GameboardEntityJumpActionResultData jump => PlayJump(result.parameters!, jump, isFollowUp),
        GameboardEntityJumpObstacleActionResultData => DoJumpObstacle(),
        GameboardEntityReflectAttackActionResultData reflection => PlayReflection(result.parameters, reflection),
        GameboardEntityAttackActionResultData attack => PlayAttack(result.parameters, attack),
        GameboardEntityOnHitActionResultData hit => FindView(hit.injured)?.DoHitted(showHittedVfx: false),
        GameboardEntityOnDamagedActionResultData damage => FindView(damage.injured)?.ShowDamage(damage),
        GameboardEntityHealActionResultData heal =>
            AtOnce(() => DeferHealing(FindView(heal.target), (heal.fromHp, heal.toHp), heal.healAmount)),
        GameboardEntitySpawnEntityActionResultData spawn => AtOnce(() => PresentedOutcomes.Spawn(spawn)),
        GameboardEntityRevivalActionResultData revival => PlayRevival(revival),
        GameboardEntityMoveActionResultData move => PlayMove(result.parameters, move, isFollowUp),
        GameboardEntityTeleportActionResultData teleport => PlayTeleport(teleport, isFollowUp),
        GameboardEntityShockwaveActionResultData push => PlayPush(push),
        GameboardEntityPowerupActionResultData { powerup: { } powerup } => PlayPowerup(powerup),
        GameboardEntityPlayerComboActionResultData combo => PlayComboSkillEffect(combo),
        GameboardEntityExecuteEffectActionResultData effect => DOExecuteEffect(effect, isFollowUp),
        GameboardEntityStatusEffectResultData status => AtOnce(() => ShowStatusEffect(status)),
        GameboardEntityJumpOnDamageActionResultData => BattleDisplay.PlayMoment(VisualEffectTaskTiming.PlayerJumpOnDamage),
        GameboardEntityJumpEndActionResultData => BattleDisplay.PlayMoment(VisualEffectTaskTiming.PlayerJumpEnded),
        _ => null,
    } ?? Task.CompletedTask;

    /// <summary>
    /// Plays strictly in order and treats a missing list as empty. Unlike PerformInternal, it
    /// starts no AfterIndividualAction tasks between results; those wait for the outer loop.
    /// </summary>
    private async Task PlayNested(List<GameboardEntityActionResult>? results, bool isFollowUp)
    {
        foreach (var result in results ?? [])
        {
            await PerformActionResult(result, isFollowUp);
        }
    }

    private async Task PlayPowerup(GameboardEntity powerup)
    {
        await DoJumpOverPowerup(powerup);
        // The power-up stays on the board until all actions are shown, and its use count is read
        // again at that time.
        Defer(VisualEffectTaskTiming.AfterAllActions, () => DoConsumePowerup(powerup));
    }

    private async Task PlayRevival(GameboardEntityRevivalActionResultData revival)
    {
        if (FindView(revival.target) is { } target)
        {
            await PresentedOutcomes.Revive(revival, FallAndRise);
            // The bar is healed from 0: with recoverHp at 30, the range is 0 to 30 and the label
            // reads 30.
            DeferHealing(target, (0, revival.recoverHp), revival.recoverHp);
        }
    }

    private Task FallAndRise()
    {
        TriggerDeath();
        // The alive flag and the idle trigger are set in the callback, once the death animation is
        // complete; set beside TriggerDeath, they could cut the fall short.
        return RunRoutine(AwaitAnimComplete(DeadAnimId, () =>
        {
            animator?.SetBool(AliveAnimId, true);
            TriggerAnimator(IdleAnimId, true);
        }));
    }
}
