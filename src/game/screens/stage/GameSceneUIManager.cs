/// <summary>Ties the in-stage screen to the turn loop, and lets it take touches only while the game waits for the player.</summary>
public class GameSceneUIManager : Singleton<GameSceneUIManager>, IBattleHud
{
    public ExpBar? mainCharacterExpBar;

    public GameView gameView => Controller.GetView();

    public IObservable<Unit> PauseClicked => gameView.mainPanel!.restartGameButton.OnClickAsObservable();

    private static GameViewController Controller => ViewManager.Instance.GetGameViewController();

    private ChooseAbilityPanel Choice => gameView.chooseAbilityPanel!;

    public void InitMainPanelUI() => Controller.InitMainPanelUI();

    public Task ShowStartStageUI() => Controller.ShowStartStageUI();

    public void UpdateObjectiveProgress(float progress, float target) => Controller.UpdateObjectiveProgress(progress, target);

    public Task PlayTargetAppearBanner() => gameView.mainPanel!.PlayTargetAppearBanner();

    public void AddOnceAbilitySelectChance() => Choice.AddOnceAbilitySelectChance();

    public async Task WaitForMainCharacterExpUpdate()
    {
        // The bar is optional. With none, or a destroyed one, there is nothing to wait for and
        // isExpModified stays as it was.
        if (!mainCharacterExpBar.IsAlive())
        {
            return;
        }

        // Ends at the first false value. If this component is destroyed meanwhile, the token
        // cancels the wait and the flag below is not cleared.
        await mainCharacterExpBar.isUpdating.Where(updating => !updating).NextAsync(DestroyToken);
        PlayerStatManager.Instance.playerStat.isExpModified = false;
    }

    public async Task WaitForAbilityChooseComplete()
    {
        // An inactive panel means no choice is being offered, so the caller goes on at once and no
        // results are performed here.
        if (!Choice.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // Several choices can be owed at once: with two chances the wait lasts through 2 and 1 and
        // ends at 0.
        await Choice.numOfChance.Where(chances => chances <= 0).NextAsync(DestroyToken);
        // Pending results have to be added before the next call, which performs what is queued and
        // is awaited so that the caller resumes after it.
        GameboardEntityManager.Instance.AddPendingActionResults();
        await GameboardActionResultManager.Instance.PerformAllQueuedResults(GameboardActionResultPerformQueueType.Simultaneous);
    }

    /// <summary>
    /// The ability panel is named separately because the player must still be able to choose there
    /// while the turn loop waits for the choice.
    /// </summary>
    public void BlockInput() => ViewManager.Instance.DisableAllViewRaycasterInView(gameView, [Choice]);

    public void RestoreInput() => ViewManager.Instance.ResetAllViewRaycaster();

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        GameTurnManager.Instance.gameState.Subscribe(GateInput).AddTo(this);
    }

    private void GateInput(GameState state)
    {
        // The turn loop announces one last state as it is destroyed, when the screen may be gone.
        if (SceneLoadingManager.sceneUnloading || AppController.ApplicationQuiting)
        {
            return;
        }

        // Only this state opens the screen to touches. Any other, including one added to GameState
        // later, blocks it.
        if (state == GameState.WaitingForPlayerAction)
        {
            RestoreInput();
        }
        else
        {
            BlockInput();
        }
    }
}
