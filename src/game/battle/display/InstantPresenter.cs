/// <summary>A display that shows nothing and is done at once, for battles played by tests and tools.</summary>
/// <remarks>It still makes the presented outcomes happen and answers for the player, since the battle relies on both.</remarks>
public class InstantPresenter : IEntityViews, IVisualTasks, IBattleHud, IBattlePopups, IBattleSound, IActiveItemDisplay
{
    /// <summary>
    /// How many abilities are asked of the pool for each choice.
    /// </summary>
    private const int AbilityOptionCount = 3;

    /// <summary>
    /// Raised by AddOnceAbilitySelectChance and brought back to zero by
    /// WaitForAbilityChooseComplete.
    /// </summary>
    private int abilityChoicesLeft;

    /// <summary>Picks one of the abilities offered at a level-up, or none; by default the first.</summary>
    public Func<IReadOnlyList<AbilityConfig>, AbilityConfig?> ChooseAbility { get; set; } =
        options => options is [var first, ..] ? first : null;

    /// <summary>
    /// Only stored for the caller to read back; nothing in this class depends on it.
    /// </summary>
    public bool Active { get; set; } = true;

    public virtual IObservable<Unit> PauseClicked => Observable.Never<Unit>();

    /// <summary>
    /// Handles results strictly in list order, awaiting each one that takes time, so a later result
    /// sees the outcome of the earlier ones. Kinds without a case change nothing here and are
    /// passed over.
    /// </summary>
    public virtual async Task Perform(GameboardEntity entity, List<GameboardEntityActionResult> results)
    {
        foreach (var result in results)
        {
            switch (result.result)
            {
                case GameboardEntityJumpActionResultData jump:
                    // A jump carries results of its own; they are all played on the same piece
                    // before the list goes on.
                    await Perform(entity, jump.actionResults);
                    break;
                case GameboardEntitySpawnEntityActionResultData spawn:
                    PresentedOutcomes.Spawn(spawn);
                    break;
                case GameboardEntityRevivalActionResultData revival:
                    await PresentedOutcomes.Revive(revival);
                    break;
                // The pattern also demands a powerup, so a result without one is skipped.
                case GameboardEntityPowerupActionResultData { powerup: { } powerup }:
                    PresentedOutcomes.RemoveIfUsedUp(powerup);
                    break;
            }
        }
    }

    /// <summary>
    /// There is no bar to catch up, so the flag is cleared straight away, as the interface requires
    /// of the wait.
    /// </summary>
    public virtual Task WaitForMainCharacterExpUpdate()
    {
        PlayerStatManager.Instance.playerStat.isExpModified = false;
        return Task.CompletedTask;
    }

    public virtual void AddOnceAbilitySelectChance() => abilityChoicesLeft++;

    public virtual Task WaitForAbilityChooseComplete()
    {
        // With no choice due, the queued results are left alone and not performed from here.
        if (abilityChoicesLeft == 0)
        {
            return Task.CompletedTask;
        }

        var abilities = AbilityManager.Instance;
        // The field itself is the loop counter, so a chance added while an ability is levelled up
        // is served in the same call. Declining uses up a chance too: with two chances and one
        // refusal, two pools are drawn and one ability rises.
        for (; abilityChoicesLeft > 0; abilityChoicesLeft--)
        {
            if (ChooseAbility(abilities.GetAbilityPool(AbilityOptionCount)) is { } choice)
            {
                abilities.LevelupAbility(choice.id);
            }
        }

        // Runs once after the last choice, not per choice, and before the performing below, so
        // that the pending results are queued by the time the queue is played.
        GameboardEntityManager.Instance.AddPendingActionResults();
        return GameboardActionResultManager.Instance.PerformAllQueuedResults(GameboardActionResultPerformQueueType.Simultaneous);
    }

    /// <summary>
    /// Leaves the survey within the call itself, so the callback has already run when this returns.
    /// </summary>
    public virtual void ShowSurveyPopup(bool isEndBeta, Action onLeave) => onLeave();

    /// <summary>
    /// True for every piece, even though no view is ever created.
    /// </summary>
    public virtual bool HasView(GameboardEntity entity) => true;
    public virtual void CreateAllPerformers() { }
    public virtual Task CallEveryoneIdle() => Task.CompletedTask;
    public virtual void RemovePerformer(GameboardEntity entity) { }
    public virtual void UpdateAllPerformersPosition() { }
    public virtual void RenameView(GameboardEntity entity, string name) { }
    public virtual void SyncHealthBar(GameboardEntity entity) { }

    /// <summary>
    /// These tasks are already complete, so BattleDisplay.PlayMoment passes through without
    /// waiting.
    /// </summary>
    public virtual Task ExecuteVisualTasks(VisualEffectTaskTiming timing) => Task.CompletedTask;
    public virtual Task ConfirmAllVisualTasksComplete(VisualEffectTaskTiming timing) => Task.CompletedTask;
    public virtual Task StopVisualTasks(VisualEffectTaskTiming timing) => Task.CompletedTask;

    public virtual void InitMainPanelUI() { }
    public virtual Task ShowStartStageUI() => Task.CompletedTask;
    public virtual void UpdateObjectiveProgress(float progress, float target) { }
    public virtual Task PlayTargetAppearBanner() => Task.CompletedTask;
    public virtual void BlockInput() { }
    public virtual void RestoreInput() { }

    public virtual Task ShowInfoAsync(string messageKey) => Task.CompletedTask;
    public virtual Task ShowEntityHelpPagePopupAsync(Sprite sprite, string titleKey, string contentKey) => Task.CompletedTask;
    /// <summary>
    /// Neither callback is run, so opening the pause panel leads to no restart and no return to the
    /// menu.
    /// </summary>
    public virtual void ShowPausePanel(Action onRestart, Action onMenu) { }
    public virtual void GoBack() { }

    public virtual void PlaySound(AudioClip? clip, float volume) { }

    public virtual void ClearButtons() { }
    public virtual void AddButton(ActiveItem item, Action onClick) { }
    public virtual void BindButton(int index, ActiveItem item) { }
    public virtual void SetSelectFrame(int index, bool selected) { }
    public virtual void ShowActiveItemDescArea(bool isShow) { }
    public virtual void SetActiveItemDescText(string itemDescId) { }
    public virtual void ClearSelectedPositions() { }
    public virtual void ShowTargetHints() { }
    public virtual void SetAiming(bool isOn) { }
    public virtual void SuspendAiming() { }
}
