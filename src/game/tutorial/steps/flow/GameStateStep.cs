namespace Pemberlux.Tutorial;

/// <summary>Waits for one of some game states and, if that is the end of the battle, until the stage has been left.</summary>
public class GameStateStep : ConditionStep
{
    public List<GameState> targetGameStates = [];

    private bool cancelConditionPassed;

    /// <summary>Waits each delay once more than its base does.</summary>
    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        await WaitStartDelay();
        var battle = GameTurnManager.Instance;

        // The state of a battle that is gone can never come, and the wait would keep every later tutorial in the queue.
        using (battle.DestroyToken.Register(() => source?.Cancel()))
        {
            await battle.gameState.Where(targetGameStates.Contains).NextAsync(StopToken(source));
            cancelConditionPassed = true;
            if (battle.gameEnded)
                await StageManager.Instance.OnStageExited.NextAsync(StopToken(source));
        }

        await WaitFinishDelay();
        return true;
    }

    public override bool IsPass() => cancelConditionPassed;
}
