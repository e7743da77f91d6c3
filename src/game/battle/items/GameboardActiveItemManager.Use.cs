// Using the selected item: a phase of its own that does not cost the player's turn.
public partial class GameboardActiveItemManager
{
    private const int PauseAfterUseMilliseconds = 500;

    /// <summary>Uses the selected item where the player stands, without waiting for it.</summary>
    public void ExecuteItem() => Use((config, player) => EffectManager.Instance.ExecuteEffect(config, player, player.position)).Forget();

    public Task ExecuteItem(HexCoords hexCoords) =>
        Use((config, player) => EffectManager.Instance.ExecuteEffect(config, player, hexCoords));

    public Task ExecuteItem(HexCoords from, HexCoords to) => Use((config, player) =>
        EffectManager.Instance.ExecuteEffect(new Effect(config), player, (player.gameboard.GetNode(from)!, player.gameboard.GetNode(to)!)));

    public void ConsumeItem()
    {
        selectedActiveItem!.numOfItem--;
        UpdateUI();
    }

    /// <summary>Presents the use of the selected item, then gives the board back to the player, whatever went wrong meanwhile.</summary>
    public async Task ExecuteActiveItemEffect()
    {
        var turns = GameTurnManager.Instance;
        turns.SetGameState(GameState.ActiveItemEffect);
        BattleDisplay.Items.SuspendAiming();
        BattleDisplay.Hud.BlockInput();
        try
        {
            await PresentUse();
        }
        catch (Exception failure) when (!DestroyToken.IsCancellationRequested)
        {
            Log.Exception(failure);
        }

        // A use that ends the battle leaves the screen to the end sequence: a pause then could leave the stage a second time.
        turns.UpdateGameState();
        if (!turns.gameEnded)
            BattleDisplay.Hud.RestoreInput();
        turns.SetGameState(GameState.WaitingForPlayerAction);
        EnableActiveItemInputControl(false);
        if (selectedActiveItem is { } item)
        {
            ReportUse(item.activeItemConfig.id);
        }

        selectedActiveItem = null;
    }

    private async Task Use(Func<EffectConfig, GameboardEntity, EffectResult> cast)
    {
        if (selectedActiveItem is not { } item)
        {
            return;
        }

        ConsumeItem();
        try
        {
            Cast(item.activeItemConfig, cast);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        await ExecuteActiveItemEffect();

        // The item may have ended the stage, or left the player without a move.
        var turns = GameTurnManager.Instance;
        await turns.HandleGameOverOrVictory();
        if (!turns.gameEnded)
        {
            await turns.ShuffleIfPlayerIsStuck();
        }
    }

    private static void Cast(ActiveItemConfig item, Func<EffectConfig, GameboardEntity, EffectResult> cast)
    {
        // An item whose effect the tables lack is used up to no effect.
        if (item.activeItemType != ActiveItemConfig.ActiveItemType.ExecuteEffect || item.effectConfig is not { } config)
        {
            return;
        }

        var player = GameboardEntityManager.Instance.playerEntity!;
        var request = new GameboardEntityActionParameters(GameboardEntityActionType.Item, player);
        player.AddActionResult(new(request, new GameboardEntityExecuteEffectActionResultData(cast(config, player))));
    }

    private async Task PresentUse()
    {
        var entities = GameboardEntityManager.Instance;
        var queue = GameboardActionResultManager.Instance;
        queue.currentActingEntity = entities.playerEntity;
        entities.AddPendingActionResults();
        await queue.PerformAllQueuedResults(GameboardActionResultPerformQueueType.Simultaneous);
        await BattleDisplay.PlayMoment(VisualEffectTaskTiming.AfterAllActions);

        await GameTurnManager.Instance.HandleDeadBodies();
        BattleDisplay.VisualTasks.StopVisualTasks(VisualEffectTaskTiming.AreaIndicator).Forget();
        await GameTurnManager.Instance.HandleExpBarAndLevelUp(willHandleAbilityChoosing: true);

        await this.Delay(PauseAfterUseMilliseconds);
        await BattleDisplay.Views.CallEveryoneIdle();
    }

    private static void ReportUse(string itemId)
    {
        var stageLabel = StageAnalytics.GetLabel(StageManager.Instance.currentStage!);
        AnalyticsUtils.LogEvent("Use active item", new Dictionary<string, string> { ["item_id"] = $"{stageLabel} : {itemId}" });
        PlayerStatManager.Instance.playerStat.activeItemUseCount.Increment(itemId, 1);
    }
}
