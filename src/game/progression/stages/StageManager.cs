/// <summary>Enters and leaves stages, and knows which one is being played and which comes next.</summary>
public class StageManager : Singleton<StageManager>
{
    public const string StageSceneName = "StageScene";
    public const string MenuSceneName = "MenuScene";

    /// <summary>Raised once the stage's scene has loaded.</summary>
    public readonly Subject<StageArgs> OnStageEntered = new();

    public readonly Subject<StageArgs> OnStageExited = new();

    private string? firstStageId;
    private bool awaitingScene;

    public StageConfig? currentStage { get; private set; }

    private static StageProgressDataCollection Progress => GameSaveManager.Instance.gameSave.stageProgressCollection;

    private static GameConfigManager.LazyGameConfig<StageConfig> Stages => GameConfigManager.Instance.stageConfig;

    /// <summary>Makes a stage current, or none for an empty id.</summary>
    public void SetStageId(string? stageId, bool writeToSave)
    {
        if (writeToSave)
            Progress.currentInProgressStageArgs = string.IsNullOrEmpty(stageId) ? null : new StageArgs { stageId = stageId };
        currentStage = Stages[stageId];
    }

    public bool CanEnterStage(string stageId) => CurrencyManager.Instance.IsCostAffordable(GetCost(GetStage(stageId)));

    /// <summary>
    /// Pays for the stage and switches to it; false when the entry is refused or its switch fails. Without
    /// <paramref name="checkCondition"/> the balance may go negative.
    /// </summary>
    public async Task<bool> EnterStage(StageArgs stageArgs, bool checkCondition)
    {
        if (stageArgs.stageId is not { Length: > 0 } stageId)
        {
            Log.Error("Stage id is null");
            return false;
        }

        // A double click must not pay twice.
        if (awaitingScene)
            return false;

        // The loader would drop this entry's switch, so it is refused before anything is paid.
        if (SceneLoadingManager.sceneUnloading)
        {
            Log.Warning($"Stage {stageId} was not entered: another scene switch is under way");
            return false;
        }

        if (checkCondition && !CanEnterStage(stageId))
            return false;

        var stage = GetStage(stageId);
        CurrencyManager.Instance.SubtractCost(GetCost(stage));
        SetStageId(stageId, writeToSave: true);
        Progress.previousStageId = stageId;

        if (!await AwaitStageScene(SceneLoadingManager.Instance.LoadScene(StageSceneName)))
        {
            Log.Warning($"Stage {stageId} was not entered: its scene switch failed");
            return false;
        }

        OnStageEntered.OnNext(stageArgs);
        GameSaveManager.Instance.Save();
        StageAnalytics.ReportEntry(stage);
        return true;
    }

    /// <summary>Resumes where the player stopped, passing over saved ids that the game no longer has.</summary>
    public void EnterPreviousSavedStage()
    {
        string?[] savedIds = [Progress.currentInProgressStageArgs?.stageId, Progress.previousStageId];
        var stageId = savedIds.FirstOrDefault(IsKnownStage) ?? (firstStageId ??= FindFirstStageId());
        StartEntry(stageId, checkCondition: false);
    }

    /// <summary>Counts the result. With <paramref name="callEnterStage"/>, a win moves on and a loss replays the stage.</summary>
    public void ExitStage(bool victory, bool callEnterStage)
    {
        if (Progress.currentInProgressStageArgs is not { stageId: { } stageId } stageArgs)
        {
            Log.Error("No stage is in progress");
            return;
        }

        stageArgs.victory = victory;
        SetStageId(null, writeToSave: true);
        OnStageExited.OnNext(stageArgs);

        var stage = GetStage(stageId);
        RecordResult(stageId, stage, victory);
        if (!callEnterStage)
            return;

        if (victory)
            MoveOnFrom(stage);
        else
            StartEntry(stageId, checkCondition: false);
    }

    public StageConfig? GetNextStage(StageConfig? currentStage) =>
        currentStage is { order: >= 0 } ? Stages.FirstOrDefault(stage => stage.order == currentStage.order + 1) : null;

    protected override void SingletonInitialize()
    {
        if (string.IsNullOrEmpty(Progress.previousStageId))
        {
            firstStageId = FindFirstStageId();
            Progress.currentInProgressStageArgs = new StageArgs { stageId = firstStageId };
        }

        // The stage scene asks for the manager while it wakes, before it has been made the active scene.
        if (SceneObject.Scene?.Name == StageSceneName && Progress.currentInProgressStageArgs?.stageId is { Length: > 0 } stageId)
            SetStageId(stageId, writeToSave: true);
    }

    private static string? FindFirstStageId()
    {
        if (Stages.FirstOrDefault(stage => stage.order == 1) is { } first)
            return first.id;

        Log.Error("No stage with order = 1");
        return Stages.GetDict()?.FirstOrDefault(entry => entry.Value.mode == StageMode.Main).Key;
    }

    private static bool IsKnownStage(string? stageId) => stageId != null && Stages.GetDict()?.ContainsKey(stageId) == true;

    private static StageConfig GetStage(string stageId) => Stages[stageId] ?? throw new KeyNotFoundException("Unknown stage " + stageId);

    private static Currency GetCost(StageConfig stage) => new(stage.costCurrency, stage.cost);

    private static void RecordResult(string stageId, StageConfig stage, bool victory)
    {
        var battle = SceneObject.FindAny<IBattleFigures>()?.GetBattleFigures() ?? new BattleFigures();

        // Both counts get their entry whatever the result: the menu unlocks a stage by it.
        var results = GameSaveManager.Instance.gameSave.stageResultDataCollection;
        StageAnalytics.ReportExit(stage, victory, battle, results.winCount.AddOrGet(stageId), results.loseCount.AddOrGet(stageId));
        (victory ? results.winCount : results.loseCount)[stageId]++;
    }

    /// <summary>With no next stage, or none that the player can pay for, the menu is the way out of the finished battle.</summary>
    private void MoveOnFrom(StageConfig stage)
    {
        if (GetNextStage(stage) is { } next && CanEnterStage(next.id))
            StartEntry(next.id, checkCondition: true);
        else
            SceneLoadingManager.Instance.LoadScene(MenuSceneName);
    }

    private void StartEntry(string? stageId, bool checkCondition) =>
        EnterStage(new StageArgs { stageId = stageId }, checkCondition).Forget();

    /// <summary>Waits for this entry's own switch, so that a switch to another scene neither completes it nor leaves it locked.</summary>
    private async Task<bool> AwaitStageScene(Task<bool>? switching)
    {
        awaitingScene = true;
        var loaded = switching is not null && await switching;
        awaitingScene = false;
        return loaded;
    }
}
