/// <summary>The in-stage screen: objective, experience bar, ability choice and pause button.</summary>
public interface IBattleHud
{
    /// <summary>Signals each press of the pause button.</summary>
    IObservable<Unit> PauseClicked { get; }

    /// <summary>Fills and shows the main panel as the battle opens.</summary>
    void InitMainPanelUI();

    /// <summary>Announces the stage's objective.</summary>
    Task ShowStartStageUI();

    void UpdateObjectiveProgress(float progress, float target);

    /// <summary>Announces the arrival of the enemy that the stage asks the player to kill.</summary>
    Task PlayTargetAppearBanner();

    /// <summary>Waits until the experience bar has caught up, then clears <see cref="PlayerStat.isExpModified"/>.</summary>
    Task WaitForMainCharacterExpUpdate();

    /// <summary>Offers the player one more choice of ability.</summary>
    void AddOnceAbilitySelectChance();

    /// <summary>Waits until no choice is left, then presents the results that the chosen abilities recorded.</summary>
    Task WaitForAbilityChooseComplete();

    /// <summary>Makes the screen deaf to the pointer, but for the ability choice.</summary>
    void BlockInput();

    void RestoreInput();
}
