/// <summary>The spine of a battle: its state, its counters, and the round that runs after each confirmed path.</summary>
public partial class GameTurnManager : Singleton<GameTurnManager>
{
    private const int BeatMilliseconds = 500;
    private const int MaxShuffles = 11;

    /// <summary>Odd in the player's turns, even in the enemies'.</summary>
    public readonly ReactiveProperty<int> turnIdx = new();

    /// <summary>Rises at the end of each enemy turn; the player's first turn is in round 1.</summary>
    public readonly ReactiveProperty<int> roundIdx = new();

    public readonly AdvanceReactiveProperty<GameState> gameState = new();

    /// <summary>The outcome, from the moment it is shown to the player.</summary>
    public readonly ReactiveProperty<GameState> displayGameState = new();

    /// <summary>Signals the start of the battle.</summary>
    public readonly Subject<Unit> OnMapLoaded = new();

    /// <summary>Makes the loop stand at each change of turn until <see cref="turnBetweenPause"/> is cleared.</summary>
    [NonSerialized] public bool goToPauseBetweenTurn;

    private readonly ReactiveProperty<bool> playerTurn = new();
    private GameState pendingGoToState;

    public GameTurnManager() => turnIdx.Subscribe(turn => playerTurn.Value = turn % 2 == 1);

    /// <summary>True while the loop stands between two turns.</summary>
    public ReactiveProperty<bool> turnBetweenPause { get; } = new();

    /// <summary>While true, changes of state are held back; the last one applies when it drops.</summary>
    public ReactiveProperty<bool> awaitGoToNextState { get; } = new();

    public IReadOnlyReactiveProperty<bool> isPlayerTurn => playerTurn;
    public bool isActing => gameState.Value != GameState.WaitingForPlayerAction;
    public bool gameEnded => gameState.Value is GameState.Victory or GameState.GameOver;

    private static GameboardEntityManager Entities => GameboardEntityManager.Instance;
    private static PlayerStat Stats => PlayerStatManager.Instance.playerStat;

    /// <summary>Changes the state, unless the battle has ended.</summary>
    public void SetGameState(GameState state)
    {
        if (gameEnded)
        {
            return;
        }

        if (!awaitGoToNextState.Value)
        {
            gameState.Value = state;
            return;
        }

        pendingGoToState = state;
        awaitGoToNextState.Where(held => !held).Take(1).Subscribe(_ => SetGameState(pendingGoToState)).AddTo(this);
    }

    /// <summary>Loses the battle if the player's piece is gone, and returns the state.</summary>
    public GameState UpdateGameState()
    {
        if (Entities.playerEntity is null)
        {
            SetGameState(GameState.GameOver);
        }

        return gameState.Value;
    }

    public void StartBattle() => OpenBattle().Forget();

    /// <summary>Plays a whole round, starting with the steps of the player's path.</summary>
    public async Task StartExecuteTurn(List<GameboardEntityActionParameters> playerActions)
    {
        SetGameState(GameState.PlayerTurn);
        ApplyPlayerActions(playerActions);
        await PerformAllActionsResults();

        await NextTurn();
        if (gameEnded)
        {
            return;
        }

        SetGameState(GameState.EnemyTurn);
        await PresentPendingResults();
        if (await TestForEnd())
        {
            return;
        }

        await NextTurn();
        if (gameEnded)
        {
            return;
        }

        await PresentPendingResults();
        if (await TestForEnd())
        {
            return;
        }

        await ShuffleIfPlayerIsStuck();
        await this.Delay(BeatMilliseconds);
        WaitForPlayer();
    }

    /// <summary>Ends the current turn and starts the other side's.</summary>
    public async Task NextTurn()
    {
        if (await TestForEnd())
        {
            return;
        }

        await OnTurnEnd();
        if (await TestForEnd())
        {
            return;
        }

        await HandleTurnBetweenPause();
        turnIdx.Value++;
        await OnTurnEntry();
        await TestForEnd();
    }

    /// <summary>Shuffles the board until the player can move, or a few tries have failed, and tells the player so.</summary>
    public async Task ShuffleIfPlayerIsStuck()
    {
        var shuffles = 0;
        while (shuffles < MaxShuffles && Entities.playerEntity?.jump?.HasAnyValidMoveOrJumpOption() == false)
        {
            Entities.ShuffleEntities();
            shuffles++;
        }

        if (shuffles > 0)
        {
            await BattleDisplay.Popups.ShowInfoAsync("txt_msg_shuffle_board");
            BattleDisplay.Views.UpdateAllPerformersPosition();
        }
    }

    public async Task HandleTurnBetweenPause()
    {
        if (goToPauseBetweenTurn)
        {
            turnBetweenPause.Value = true;
            await turnBetweenPause.Where(paused => !paused).NextAsync(DestroyToken);
        }
    }

    protected override void OnDestroy() => gameState.Value = GameState.NotStarted;

    private static void ApplyPlayerActions(List<GameboardEntityActionParameters> playerActions)
    {
        Stats.comboThisTurn.Value = playerActions.Count(action => action.actionType == GameboardEntityActionType.PlayerJump);
        var player = Entities.playerEntity;
        foreach (var block in GameboardEntityActionParameters.CombineActionParameters(playerActions))
        {
            player?.PerformCombineActions(block);
        }
    }

    private async Task OpenBattle()
    {
        OnMapLoaded.OnNext(Unit.Default);
        BattleDisplay.Hud.InitMainPanelUI();
        prevLevel = Stats.level.Value;
        SetRestartConfirmPanel();
        turnBetweenPause.Value = false;

        // Turn 0 is an enemy turn in which nobody acts and nothing spawns.
        await NextTurn();
        DisplayValueManager.Instance.ForceSyncAllValue();
        await BattleDisplay.Hud.ShowStartStageUI();
        WaitForPlayer();
    }

    private void WaitForPlayer()
    {
        SetGameState(GameState.RoundStart);
        SetGameState(GameState.WaitingForPlayerAction);
    }

    /// <summary>Plays the end of the battle if it has come, and says whether it has.</summary>
    private async Task<bool> TestForEnd()
    {
        UpdateGameState();
        await HandleGameOverOrVictory();
        return gameEnded;
    }
}
