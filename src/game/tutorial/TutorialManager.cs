namespace Pemberlux.Tutorial;

/// <summary>Starts the game's tutorials, runs them one at a time and records in the save which are done.</summary>
public partial class TutorialManager : Singleton<TutorialManager>
{
    public const string TUTORIAL_EXPORATION_LOOT_GACHA_ID = "tut_area1_loot";

    /// <summary>Run in this order as soon as the game has started, unless completed or passed.</summary>
    public Tutorial[] tutorials = [];

    /// <summary>Each is run when its start condition is met.</summary>
    public Tutorial[] dynamicTutorials = [];

    private readonly Dictionary<string, List<Action>> tutorialCompletionCallback = [];
    private readonly Dictionary<string, Tutorial> tutorialLookup = [];
    private readonly Subject<string> tutorialCompletionSubject = new();
    private readonly HashSet<string> stepRecord = [];
    private readonly Dictionary<string, SceneObject> tempTutorialSceneObject = [];

    public TutorialDataCollection tutorialData => GameSaveManager.Instance.gameSave.tutorialData;

    public static bool CheckUnlockCondition(bool useConfig, string configId, CustomUnlockConditionData conditionData) => useConfig
        ? TutorialConditionManager.Instance.CheckCondition(configId)
        : !string.IsNullOrEmpty(conditionData.targetId) && TutorialConditionManager.Instance.CheckCondition(conditionData.ToQuery());

    /// <summary>Gives one true when the condition is met. An inline stage condition waits for the next entry into its stage.</summary>
    public static IObservable<bool> UnlockConditionAsObservable(bool useConfig, string configId, CustomUnlockConditionData conditionData)
    {
        var conditions = TutorialConditionManager.Instance;
        var met = useConfig
            ? conditions.ConditionSatisfiedAsObservable(configId)
            : conditions.ConditionProgressAsObservable(conditionData.ToQuery())
                .Where(progress => progress >= conditionData.target)
                .AsUnitObservable();
        return met.Select(_ => true).Take(1);
    }

    public bool IsTutorialExist(string key) => tutorialLookup.ContainsKey(key);

    public Tutorial? GetTutorial(string key) => tutorialLookup.GetValueOrDefault(key);

    /// <summary>An unknown checkpoint counts as completed.</summary>
    public bool IsTutorialCompletedOrPassed(string checkpoint)
    {
        if (GetTutorial(checkpoint) is { } tutorial)
            return IsTutorialCompletedOrPassed(tutorial);

        LogToConsole("IsTutorialCompletedOrPassed: tutorial null " + checkpoint);
        return true;
    }

    /// <summary>A tutorial that is found to be passed is recorded as finished there and then.</summary>
    public bool IsTutorialCompletedOrPassed(Tutorial tutorial)
    {
        if (tutorialData.IsTutorialCompleted(tutorial.checkpoint))
            return true;
        if (RunningTutorial?.checkpoint == tutorial.checkpoint || !tutorial.ShouldPass())
            return false;

        RecordFinished(tutorial.checkpoint);
        return true;
    }

    /// <summary>Runs the callback when the tutorial completes, or now if it is done already.</summary>
    public void DoOnComplete(string checkpoint, Action callback)
    {
        if (IsTutorialCompletedOrPassed(checkpoint))
            callback();
        else
            tutorialCompletionCallback.AddOrGet(checkpoint).Add(callback);
    }

    public IObservable<string> TutorialCompleteAsObservable() => tutorialCompletionSubject;

    public IObservable<string> OnAddTutorialFinishedDataAsObservable() => tutorialData.finished.ObserveAdd().Select(added => added.Value);

    public void ReportStepRecord(string key) => stepRecord.Add(key);

    public void DeleteStepRecord(string key) => stepRecord.Remove(key);

    public bool CheckStepRecord(string key) => stepRecord.Contains(key);

    /// <summary>Keeps an object for a later step to release.</summary>
    public void RetainTempObject(string key, SceneObject sceneObject) => tempTutorialSceneObject[key] = sceneObject;

    public SceneObject? ReleaseTempObject(string key) => tempTutorialSceneObject.Remove(key, out var retained) ? retained : null;

    public void Initialize() => PrepareTutorials();

    public void PrepareTutorials()
    {
        LogToConsole("PrepareTutorials");
        tutorialQueue.Clear();
        tutorialCompletionSubject.Subscribe(OnTutorialComplete).AddTo(this);

        foreach (var tutorial in tutorials.Where(tutorial => !IsTutorialCompletedOrPassed(tutorial.checkpoint)))
            RunTutorial(tutorial.checkpoint).Forget();
        foreach (var tutorial in dynamicTutorials)
            RunDynamicTutorialIfConditionPassed(tutorial);
    }

    /// <summary>Starts the tutorial now or when its start condition is met.</summary>
    public void RunDynamicTutorialIfConditionPassed(Tutorial tutorial)
    {
        var checkpoint = tutorial.checkpoint;
        if (IsTutorialCompletedOrPassed(checkpoint) || !tutorial.CheckValidStartCondition())
            return;

        var (useConfig, configId, condition) = (tutorial.useConditionConfig, tutorial.startConditionId, tutorial.customStartCondition);
        if (tutorial.autoStart && CheckUnlockCondition(useConfig, configId, condition))
        {
            RunTutorial(checkpoint).Forget();
            return;
        }

        UnlockConditionAsObservable(useConfig, configId, condition)
            .Where(_ => GetTutorial(checkpoint) is { confirmStart: false })
            .Subscribe(_ => RunTutorial(checkpoint).Forget())
            .AddTo(this);
    }

    public void CompleteTutorial(string checkpoint) => tutorialCompletionSubject.OnNext(checkpoint);

    protected override void SingletonInitialize()
    {
        foreach (var tutorial in tutorials.Concat(dynamicTutorials))
        {
            ArgumentException.ThrowIfNullOrEmpty(tutorial.checkpoint);
            tutorialLookup.Add(tutorial.checkpoint, tutorial);
        }
    }

    protected override void OnStart() => AppInitialization.OnAppInitialized += OnAppInitialized;

    protected override void OnDestroy() => AppInitialization.OnAppInitialized -= OnAppInitialized;

    private void OnAppInitialized()
    {
        AppInitialization.OnAppInitialized -= OnAppInitialized;

        // A faulty tutorial must not stop the game from starting.
        Overleap.Engine.Log.Guard(Initialize);
    }

    private void OnTutorialComplete(string checkpoint)
    {
        LogToConsole("On Complete.. " + checkpoint);
        RecordFinished(checkpoint);
        if (tutorialCompletionCallback.Remove(checkpoint, out var callbacks))
            callbacks.ForEach(Overleap.Engine.Log.Guard);
    }

    private void RecordFinished(string checkpoint)
    {
        tutorialData.ReportCompleteTutorial(checkpoint);

        // A full disk must not hold up what waits for the tutorial.
        Overleap.Engine.Log.Guard(GameSaveManager.Instance.Save);
    }
}
