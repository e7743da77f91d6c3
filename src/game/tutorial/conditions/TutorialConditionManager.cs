/// <summary>Answers the conditions that start tutorials and unlock buttons. None of them counts anything.</summary>
public class TutorialConditionManager : ConditionManager<TutorialConditionManager, TutorialConditionQuery>
{
    /// <summary>
    /// The progress given for a condition that is met. A listener that waits for progress &gt;=
    /// target is therefore satisfied by a target of 1 or less, and not by 2.
    /// </summary>
    private const double Reached = 1;

    public override ConditionRecordCollection ConditionRecord => GameSaveManager.Instance.gameSave.tutorialConditionData;

    public override TutorialConditionQuery GetNewQuery(string conditionId) =>
        new(GameConfigManager.Instance.tutorialConditionConfig[conditionId]);

    /// <summary>
    /// Does nothing for a query without a record key, so no entry is made under an empty key.
    /// </summary>
    public override void StartRecord(TutorialConditionQuery query)
    {
        if (EnsureRecord(query))
            disposables.AddOrGet(query.recordKey);
    }

    /// <summary>
    /// The progress is 0 even for a condition that holds; ask CheckCondition for that.
    /// </summary>
    public override double GetConditionProgress(TutorialConditionQuery query)
    {
        EnsureRecord(query);
        return 0;
    }

    public override double GetConditionTarget(TutorialConditionQuery query) => query.target;

    /// <summary>
    /// Judges the present moment: a stage condition holds while its stage is the current one. Types
    /// without a case of their own are decided by comparing progress with target.
    /// </summary>
    public override bool CheckCondition(TutorialConditionQuery query) => query.type switch
    {
        TutorialConditionType.Stage => StageManager.Instance.currentStage?.id == query.targetId,
        TutorialConditionType.Never => false,
        TutorialConditionType.Always => true,
        _ => CompareQueryProgressAndTarget(query),
    };

    public IObservable<double> ConditionProgressAsObservable(TutorialConditionConfig config) =>
        ConditionProgressAsObservable(new TutorialConditionQuery(config));

    /// <summary>A stage condition reports each entry into its stage from now on, not the stage that is already entered.</summary>
    public override IObservable<double> ConditionProgressAsObservable(TutorialConditionQuery query)
    {
        EnsureRecord(query);
        // Always gives 1 once and completes. Types without a case, Never among them, get a stream
        // that neither emits nor completes, so a subscriber waits until it is disposed.
        return query.type switch
        {
            TutorialConditionType.Stage =>
                StageManager.Instance.OnStageEntered.Where(entry => entry.stageId == query.targetId).Select(_ => Reached),
            TutorialConditionType.Always => Observable.Return(Reached),
            _ => Observable.Never<double>(),
        };
    }

    /// <summary>
    /// False means the query has no key to be recorded under, as with one not built from a config.
    /// </summary>
    private bool EnsureRecord(TutorialConditionQuery query)
    {
        if (string.IsNullOrEmpty(query.recordKey))
            return false;

        GetRecord(query);
        return true;
    }
}
