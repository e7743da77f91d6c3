namespace Pemberlux.Tutorial;

/// <summary>Plays a prepared chain of jumps for the player, as soon as the game waits for one.</summary>
public class SubmitPathStep : RecordedStep
{
    public List<PlayerActionData> path = [];

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        await GameTurnManager.Instance.gameState.Where(state => state == GameState.WaitingForPlayerAction).NextAsync(StopToken(source));
        TileControlManager.Instance.active!.SubmitPath(path);
        return true;
    }
}
