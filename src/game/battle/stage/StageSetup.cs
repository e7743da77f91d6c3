/// <summary>Prepares the stage on the scene's first frame and starts the battle.</summary>
public class StageSetup : Singleton<StageSetup>
{
    /// <summary>Objects that wait, inactive, until the set-up components have run.</summary>
    public List<SceneObject> toBeActivated = [];

    protected readonly List<IStageSetupComponent> stageSetups = [];

    /// <summary>The stage being played, for rules that only run while there is one.</summary>
    public static StageConfig CurrentStage =>
        StageManager.Instance.currentStage ?? throw new InvalidOperationException("No stage is in progress");

    protected StageConfig stage => CurrentStage;

    /// <summary>
    /// OnStart walks the list once, so a component has to register before then for its Setup to run
    /// there.
    /// </summary>
    public void AddStageSetup(IStageSetupComponent component) => stageSetups.Add(component);

    protected override void OnStart()
    {
        // Components run while the waiting objects are still inactive and before any piece is
        // placed, so a Setup can count on neither.
        RunSetupComponents();
        toBeActivated.ForEach(waiting => waiting.SetActive(true));
        PlaceFirstPieces();
        EndStageOn(stage.winningConditionId, GameState.Victory, "You win");
        if (!string.IsNullOrEmpty(stage.losingConditionId))
        {
            EndStageOn(stage.losingConditionId, GameState.GameOver, "You lose");
        }

        GrantStartingItems();
        GameTurnManager.Instance.StartBattle();
    }

    protected void RunSetupComponents()
    {
        // The sort is stable, so components of equal Order run as they registered. It buffers the
        // list before the first Setup, so one added during the loop is left out of this pass.
        foreach (var component in stageSetups.OrderBy(component => component.Order))
        {
            component.Setup();
        }
    }

    private void PlaceFirstPieces()
    {
        // A stage's own map takes the place of its first wave.
        if (!string.IsNullOrEmpty(stage.mapData))
        {
            MapDataSaveLoader2.Instance.Load(stage.mapData, reset: true);
            GameboardEntityManager.Instance.SetupPlayerCharacter();
            // Returning here skips Spawn, so the first wave does not come on top of the map.
            return;
        }

        // A missing wave config, an empty wave list or a first wave without map data all give
        // false, and the player is then set up here, before the wave spawns.
        var firstWaveBringsPlayer = !string.IsNullOrEmpty(stage.stageWaveConfig?.waves.FirstOrDefault()?.mapData);
        if (!firstWaveBringsPlayer)
        {
            GameboardEntityManager.Instance.SetupPlayerCharacter();
        }

        StageSpawnManager.Instance.Spawn();
    }

    /// <summary>
    /// The subscription lasts as long as this object, and each signal of the condition sets the
    /// outcome again.
    /// </summary>
    private void EndStageOn(string conditionId, GameState outcome, string message) =>
        GameStateConditionManager.Instance.ConditionSatisfiedAsObservable(conditionId)
            .Subscribe(_ =>
            {
                GameTurnManager.Instance.SetGameState(outcome);
                Log.Info(message);
            })
            .AddTo(this);

    private void GrantStartingItems()
    {
        foreach (var (powerupId, count) in stage.powerups)
        {
            // An id whose lookup gives null is skipped; otherwise the paired active item is
            // granted, not the power-up itself.
            if (GameConfigManager.Instance.powerupConfig[powerupId] is { } powerup)
            {
                GameboardActiveItemManager.Instance.CollectItem(powerup.pairedActiveItemId, count);
            }
        }
    }
}
