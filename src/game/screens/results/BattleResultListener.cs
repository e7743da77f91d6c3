/// <summary>The base of the labels that announce how a battle ended.</summary>
public abstract class BattleResultListener : Component
{
    protected override void OnStart()
    {
        var turns = GameTurnManager.Instance;
        turns.displayGameState.Where(_ => turns.gameEnded).Subscribe(ShowState).AddTo(this);
    }

    protected abstract void ShowState(GameState state);
}
