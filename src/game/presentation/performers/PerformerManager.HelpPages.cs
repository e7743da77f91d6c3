// The page that introduces a kind of piece the first time the player meets it.
public partial class PerformerManager
{
    private const string HelpPageSprite = "helppage";

    private Task lastHelpPage = Task.CompletedTask;
    private int pendingHelpPages;

    /// <summary>Shows a page when it is the player's turn and the earlier pages have closed. The turn waits until the last has.</summary>
    public Task AwaitShowEntityHelpPage(Sprite sprite, string titleKey, string contentKey) =>
        lastHelpPage = ShowHelpPageAfter(lastHelpPage, sprite, titleKey, contentKey);

    private async Task ShowHelpPageAfter(Task earlierPage, Sprite sprite, string titleKey, string contentKey)
    {
        var turns = GameTurnManager.Instance;
        pendingHelpPages++;
        try
        {
            // However the earlier page ends, this one has its turn.
            await Task.WhenAny(earlierPage);
            await turns.gameState.Where(state => state is GameState.WaitingForPlayerAction or GameState.RoundStart).NextAsync(DestroyToken);
            turns.awaitGoToNextState.Value = true;
            await BattleDisplay.Popups.ShowEntityHelpPagePopupAsync(sprite, titleKey, contentKey);
        }
        finally
        {
            if (--pendingHelpPages == 0 && !IsDestroyed)
            {
                turns.awaitGoToNextState.Value = false;
            }
        }
    }

    private void IntroduceOnFirstSight(GameboardEntity entity)
    {
        if (GameSaveManager.Instance.gameSave.entityHelpPageData.helpPageShown.TryAdd(entity.entityConfigId, true)
            && GameAssetSetManager.Instance.GetEntityGameAsset(entity.entityConfigId)?.Get<Sprite>(HelpPageSprite) is { } sprite)
        {
            AwaitShowEntityHelpPage(sprite, entity.entityConfig.displayName, entity.entityConfig.helpPageContent).Forget();
        }
    }
}
