/*
 * Runs the two halves of a change of turn and turns changes in the battle model into something
 * seen. NextTurn calls OnTurnEnd, raises turnIdx, then calls OnTurnEntry, so the ending half still
 * sees the side that is finishing and the entry half sees the new one. Both halves follow one
 * pattern: status effects run on the entities first, then the queued results are presented, then
 * the visual moments play. Only PerformAllActionsResults also removes the dead. Level-ups are
 * settled as each turn ends, with prevLevel remembering how far the choices have got.
 */
using static StatusEffectActivateMoment;

// The starts and ends of turns, and the points at which the loop waits for the display.
public partial class GameTurnManager
{
    private const int DeathMilliseconds = 1000;
    private const int FirstLevelWithChoice = 2;

    /// <summary>The level for which abilities were last offered.</summary>
    private int prevLevel;

    public async Task OnTurnEnd()
    {
        await BattleDisplay.Views.CallEveryoneIdle();
        foreach (var entity in Entities.entities)
        {
            entity.OnTurnEnded(turnIdx.Value);
        }

        if (isPlayerTurn.Value)
        {
            await OnPlayerTurnEnd();
            return;
        }

        await OnEnemyTurnEnd();
        // Raised only after OnEnemyTurnEnd, because the spawn in there reads roundIdx as its wave
        // index. The enemy turn that closes round 1 thus brings wave 1, and round 2 begins
        // afterwards.
        roundIdx.Value++;
        Entities.UpdateEntitiesLifetime();
    }

    public async Task OnPlayerTurnEnd()
    {
        await PlayStatusEffects(forPlayer: SelfTurnEnd, forEnemies: OpponentTurnEnd);
        // The round stands still here until the player has chosen the abilities owed.
        await HandleExpBarAndLevelUp(willHandleAbilityChoosing: true);
        Entities.playerEntity?.jump?.ClearPlayerPathData();
    }

    public async Task OnEnemyTurnEnd()
    {
        await PlayStatusEffects(forPlayer: OpponentTurnEnd, forEnemies: SelfTurnEnd);

        // The tasks of this moment may have queued more for it.
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.AfterAllActions);
        await HandleExpBarAndLevelUp(willHandleAbilityChoosing: true);
        // False only for the opening turn 0, which therefore raises the round from 0 to 1 without
        // bringing a wave.
        if (turnIdx.Value > 0)
        {
            await SpawnWave();
        }
    }

    public Task OnTurnEntry() => isPlayerTurn.Value ? PlayerTurn() : EnemyTurn();

    public async Task PlayerTurn()
    {
        ActivateStatusEffects(forPlayer: SelfTurnStart, forEnemies: OpponentTurnStart);
        await PerformAllActionsResults();
        // Effects at the start of a turn can end the battle; the combo is then left as it was.
        if (await TestForEnd())
        {
            return;
        }

        Stats.combo.Value = 0;
        _ = Stats.combo.SyncDisplayValue();
        Entities.playerEntity?.jump?.ClearPlayerPathData();
    }

    /// <summary>Lets the enemies act on the model; the round presents their actions afterwards.</summary>
    public async Task EnemyTurn()
    {
        ActivateStatusEffects(forPlayer: OpponentTurnStart, forEnemies: SelfTurnStart);
        await PerformAllActionsResults();
        if (await TestForEnd())
        {
            return;
        }

        EnemyAIManager.Instance.OnEnemyTurn();
        await this.Delay(BeatMilliseconds);
    }

    /// <summary>Presents everything queued, with the visual moments that follow it, and clears away the dead.</summary>
    public async Task PerformAllActionsResults()
    {
        await PresentQueue();
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.AfterAllActions);
        // ComboSkill tasks play before the dead are handled, and in enemy turns they are not
        // played here.
        if (isPlayerTurn.Value)
        {
            await BattleDisplay.PlayMoment(VisualEffectTaskTiming.ComboSkill);
        }

        await HandleDeadBodies();
        await BattleDisplay.VisualTasks.StopVisualTasks(VisualEffectTaskTiming.AreaIndicator);
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.AfterAllActions);
    }

    /// <summary>Gives the dead their last word, which may be a revival, and removes those that stay dead.</summary>
    public async Task HandleDeadBodies()
    {
        // Lightning cast after a path's end, or without a path, must discharge while its victims still have their views.
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.PlayerJumpOnDamage);
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.PlayerJumpEnded);
        await BattleDisplay.VisualTasks.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.Default);

        // Must precede RemoveDeadBodies, so that an entity revived by its own effect is no longer
        // dead when the removal looks.
        await PlayStatusEffects(forPlayer: BeforeDead, forEnemies: BeforeDead);
        var removed = Entities.RemoveDeadBodies();
        if (removed.Count == 0)
        {
            return;
        }

        // Presents what the removal may have queued while the performers still exist; they are
        // taken away only afterwards.
        await PresentQueue();
        removed.ForEach(BattleDisplay.Views.RemovePerformer);
        await this.Delay(DeathMilliseconds);
    }

    public async Task HandleExpBarAndLevelUp(bool willHandleAbilityChoosing)
    {
        _ = Stats.exp.SyncDisplayValue();
        await BattleDisplay.Hud.WaitForMainCharacterExpUpdate();
        await BattleDisplay.VisualTasks.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.Levelup);
        // Leaving here keeps prevLevel unchanged, so the levels gained stay owed to the next call
        // that does handle choices.
        if (!willHandleAbilityChoosing)
        {
            return;
        }

        var level = Stats.level.Value;
        if (level >= FirstLevelWithChoice)
        {
            // Going from level 1 to level 3 gives 3 - 1 = 2 choices. OpenBattle sets prevLevel to
            // the starting level, so levels held before the battle earn none. With no level gained
            // the difference is 0: no chance is added, but the waiting and the visual tasks still
            // run.
            await HandleChoosingAbilitiesSection(level - prevLevel);
        }

        prevLevel = level;
    }

    /// <summary>Offers one choice of ability for each level gained, and waits for them all.</summary>
    public async Task HandleChoosingAbilitiesSection(int levelDist)
    {
        for (var i = 0; i < levelDist; i++)
        {
            BattleDisplay.Hud.AddOnceAbilitySelectChance();
        }

        await BattleDisplay.Hud.WaitForAbilityChooseComplete();
        await BattleDisplay.VisualTasks.ExecuteVisualTasks(VisualEffectTaskTiming.AfterAllActions);
    }

    private static void ActivateStatusEffects(StatusEffectActivateMoment forPlayer, StatusEffectActivateMoment forEnemies)
    {
        Entities.ExecutePlayerStatusEffect(forPlayer);
        Entities.ExecuteEnemiesStatusEffect(forEnemies);
    }

    /// <summary>
    /// Leaves the dead in place, unlike PerformAllActionsResults. HandleDeadBodies relies on that,
    /// since clearing them here would make it call itself.
    /// </summary>
    private static async Task PlayStatusEffects(StatusEffectActivateMoment forPlayer, StatusEffectActivateMoment forEnemies)
    {
        ActivateStatusEffects(forPlayer, forEnemies);
        await PresentQueue();
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.AfterAllActions);
    }

    private static Task PresentQueue() =>
        GameboardActionResultManager.Instance.PerformAllQueuedResults(GameboardActionResultPerformQueueType.Simultaneous);

    private Task PresentPendingResults()
    {
        Entities.AddPendingActionResults();
        return PerformAllActionsResults();
    }

    private async Task SpawnWave()
    {
        var spawned = StageSpawnManager.Instance.Spawn();
        // An empty spawn skips both the banner and the pause.
        if (spawned.Count == 0)
        {
            return;
        }

        // The banner shows only if this very spawn contains the enemy that a kill-count stage asks
        // for; it is not awaited, so it plays on beside the pause below.
        if (StageSetup.CurrentStage is { showTargetBanner: true, winningCondition: { type: GameStateConditionType.KillCount } goal }
            && spawned.Exists(entity => entity.isEnemy && entity.entityConfigId == goal.targetId))
        {
            BattleDisplay.Hud.PlayTargetAppearBanner().Forget();
        }

        await this.Delay(BeatMilliseconds);
    }
}
