// The ways out of a battle: victory, defeat and the pause panel.
public partial class GameTurnManager
{
    private const int CelebrationMilliseconds = 1500;
    private const int ResultDelayMilliseconds = 1000;
    private const int SurveyDelayMilliseconds = 1000;
    private const int ExitDelaySeconds = 3;

    /// <summary>The volume of the end sound.</summary>
    public float volum = 0.3f;

    /// <summary>Played after a victory, unless the stage's asset set has its own.</summary>
    public AudioClip? victorySfx;

    public AudioClip? gameoverSfx;

    private bool gameOverOrVictoryHandled;

    private bool IsVictory => gameState.Value == GameState.Victory;

    /// <summary>Refreshes the objective, and plays the end of the battle the first time it is called after it.</summary>
    public async Task HandleGameOverOrVictory()
    {
        HandleObjectiveProgress();
        if (!gameEnded || gameOverOrVictoryHandled)
        {
            return;
        }

        gameOverOrVictoryHandled = true;
        var stage = StageSetup.CurrentStage;
        await PresentPendingResults();
        if (IsVictory)
        {
            await this.Delay(CelebrationMilliseconds);
            Entities.ClearAll(entity => entity.isEnemy);
        }

        await this.Delay(ResultDelayMilliseconds);
        BattleDisplay.Sound.PlaySound(IsVictory ? GetVictorySound(stage) : gameoverSfx, volum);
        displayGameState.Value = gameState.Value;

        var isEndBeta = StageManager.Instance.GetNextStage(stage) is null;
        if (IsVictory && (stage.showSurveyPopupOnVictory || isEndBeta))
        {
            await this.Delay(SurveyDelayMilliseconds);
            ShowSurveyPopup(StartExitTimer, isEndBeta);
            return;
        }

        StartExitTimer();
    }

    public void HandleObjectiveProgress()
    {
        if (StageManager.Instance.currentStage is not { } stage)
        {
            return;
        }

        var conditions = GameStateConditionManager.Instance;
        var query = new GameStateConditionQuery(stage.winningCondition);
        var target = conditions.GetConditionTarget(query);

        // A condition that has been met no longer has a record.
        var progress = IsVictory ? target : conditions.GetConditionProgress(query);
        BattleDisplay.Hud.UpdateObjectiveProgress((float)progress, (float)target);
    }

    /// <summary>Shows the survey; <paramref name="isEndBeta"/> says that the last stage has been won.</summary>
    public void ShowSurveyPopup(Action callback, bool isEndBeta)
    {
        if (isEndBeta)
        {
            GameSaveManager.Instance.gameSave.gameOptionData.isCompleteBeta = true;
        }

        BattleDisplay.Popups.ShowSurveyPopup(isEndBeta, callback);
    }

    /// <summary>Makes the pause button open the pause panel.</summary>
    public void SetRestartConfirmPanel() => BattleDisplay.Hud.PauseClicked.Subscribe(_ => OpenPausePanel()).AddTo(this);

    private AudioClip? GetVictorySound(StageConfig stage) =>
        GameAssetSetManager.Instance.TryGetGameAssetSet(GameAssetSetManager.stageAssetPrefix + stage.assetId)?.Get<AudioClip>("victorySfx")
        ?? victorySfx;

    private void StartExitTimer() =>
        FrameStreams.Timer(TimeSpan.FromSeconds(ExitDelaySeconds))
            .Subscribe(_ => StageManager.Instance.ExitStage(IsVictory, callEnterStage: true))
            .AddTo(this);

    private void OpenPausePanel()
    {
        var opening = new PausePanelOpening(this)
        {
            stageIdWithOrder = StageAnalytics.GetLabel(StageSetup.CurrentStage),
            useCountString = [.. Stats.activeItemUseCount.Select(use => $"{use.Key} : {use.Value}")],
        };
        AnalyticsUtils.LogEvent("Open Pause Panel", new() { ["stage_id"] = opening.stageIdWithOrder });
        opening.closeRestartPanel = BattleDisplay.Popups.GoBack;
        BattleDisplay.Popups.ShowPausePanel(opening.RestartStage, opening.ExitToMenu);
    }

    /// <summary>Leaves at once, as a loss, without the end sequence.</summary>
    private void GiveUp(bool enterAgain)
    {
        SetGameState(GameState.GameOver);
        StageManager.Instance.ExitStage(IsVictory, enterAgain);
    }

    /// <summary>What one opening of the pause panel saw, so that a restart reports the item uses of that moment.</summary>
    private sealed class PausePanelOpening(GameTurnManager turnManager)
    {
        public readonly GameTurnManager turnManager = turnManager;
        public string stageIdWithOrder = "";
        public List<string> useCountString = [];
        public Action closeRestartPanel = () => { };

        public void RestartStage()
        {
            var (round, level) = (turnManager.roundIdx.Value, Stats.level.Value);
            AnalyticsUtils.LogEvent("Restart Stage", new()
            {
                ["stage_id"] = stageIdWithOrder,
                ["round"] = $"{stageIdWithOrder} : {round}",
                ["enemy_count"] = $"{stageIdWithOrder} : {Entities.enemies.Count()}",
                ["round_&_level"] = $"{stageIdWithOrder} : {round}_&_{level}",
                ["item_use"] = $"{stageIdWithOrder} : {string.Join(", ", useCountString)}",
            });
            closeRestartPanel();
            turnManager.GiveUp(enterAgain: true);
        }

        public void ExitToMenu()
        {
            AnalyticsUtils.LogEvent("Exit To Menu", new()
            {
                ["stage_id"] = stageIdWithOrder,
                ["round"] = $"{stageIdWithOrder} : {turnManager.roundIdx.Value}",
            });
            turnManager.GiveUp(enterAgain: false);
            SceneLoadingManager.Instance.LoadScene(StageManager.MenuSceneName);
        }
    }
}
