namespace Pemberlux.Tutorial;

/// <summary>A lesson as data: when it starts, its steps, and what ends it early. Each run works on a copy.</summary>
public partial class Tutorial : DataObject, IDisposable
{
    /// <summary>The id under which the save records the tutorial.</summary>
    public string checkpoint = "";

    /// <summary>Starts a dynamic tutorial at once if its start condition holds already.</summary>
    public bool autoStart;

    /// <summary>With this set and no pass conditions, the tutorial counts as passed and never runs.</summary>
    public bool checkPassCondition = true;

    /// <summary>Whether every pass condition must hold, or any one.</summary>
    public bool allConditionPass = true;

    /// <summary>What shows that the player does not need the tutorial.</summary>
    public CustomUnlockConditionData[] customPassConditions = [];

    /// <summary>Starts on <see cref="startConditionId"/> and not on <see cref="customStartCondition"/>.</summary>
    public bool useConditionConfig;

    public string startConditionId = "";
    public CustomUnlockConditionData customStartCondition = new();

    /// <summary>Keeps the start condition's stream from starting the tutorial.</summary>
    public bool confirmStart;

    public List<Step?> steps = [];

    /// <summary>A step that ends when the tutorial is to be abandoned.</summary>
    public Step? cancelStep;

    /// <summary>Runs the cancel step beside the others; otherwise it is only asked, after the steps that request it.</summary>
    public bool ParallelCancelStep = true;

    public bool RestartOnCancel = true;

    /// <summary>A step that completes the tutorial if it ends before the others.</summary>
    public Step? skipStep;

    /// <summary>Run after the last step, and also after a step that cancels the tutorial.</summary>
    public List<Step> onCompletedSteps = [];

    // Milliseconds of game time.
    public int beforeTutorialDelay;
    public int afterTutorialDelay;
    public int beforeStepDelay;
    public int afterStepDelay;

    /// <summary>Turns off every touch during the run, the overlay's too. A tutorial that waits for the player must clear it.</summary>
    public bool DisableAllViewRaycaster = true;

    public Step? CancelStep => cancelStep;
    public Step? SkipStep => skipStep;
    public List<Step> OnCompletedSteps => onCompletedSteps;

    public List<Step?> GetSteps() => steps;

    public void SetSteps(IEnumerable<Step?> list) => steps = [.. list];

    public void SetCancelStep(Step? step) => cancelStep = step;

    public bool ShouldPass() =>
        checkPassCondition && (allConditionPass ? customPassConditions.All(Holds) : customPassConditions.Any(Holds));

    public bool CheckValidStartCondition() =>
        (useConditionConfig && GameConfigManager.Instance.tutorialConditionConfig.GetDict()?.ContainsKey(startConditionId) == true)
        || !string.IsNullOrEmpty(customStartCondition.targetId);

    public bool ShouldCancel() => !ParallelCancelStep && cancelStep is ConditionStep condition && condition.IsPass();

    public void Dispose() => Destroy();

    /// <summary>Unlike a start condition, a configured pass condition is one of the game-state table.</summary>
    private static bool Holds(CustomUnlockConditionData condition) => condition.useConfig
        ? GameStateConditionManager.Instance.CheckCondition(condition.targetId)
        : TutorialManager.CheckUnlockCondition(useConfig: false, "", condition);
}
