namespace Pemberlux.Tutorial;

/// <summary>Holds the battle at the next change of turn until the player presses.</summary>
public class PauseBetweenTurnStep : ClickButtonStep
{
    /// <summary>Clear it to take over a hold that an earlier step left.</summary>
    public bool isSetPause = true;

    /// <summary>Clear it to leave the hold for a later step.</summary>
    public bool isResolvePause = true;

    /// <summary>The battle whose hold this step has to release if it ends without a press.</summary>
    private GameTurnManager? heldBattle;

    protected override bool IsBattleWaiting => true;

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        var battle = heldBattle = GameTurnManager.Instance;
        if (isSetPause)
        {
            LiftIfCutShort(() => Release(battle));
            battle.goToPauseBetweenTurn = true;
            await battle.turnBetweenPause.Where(paused => paused).NextAsync(StopToken(source));
        }

        if (!await base.RunTask(source))
            return false;

        heldBattle = null;
        if (isResolvePause)
            Release(battle);
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        Release(heldBattle);
    }

    private static void Release(GameTurnManager? battle)
    {
        if (!battle.IsAlive())
            return;

        battle.goToPauseBetweenTurn = false;
        battle.turnBetweenPause.Value = false;
    }
}
