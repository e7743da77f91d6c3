/// <summary>Records the progress of configured conditions and tells when they are met.</summary>
public abstract class ConditionManager<T, TQuery> : Singleton<T>
    where T : ConditionManager<T, TQuery>, new()
    where TQuery : ConditionQuery
{
    /// <summary>The subscriptions that feed each record.</summary>
    protected readonly Dictionary<string, CompositeDisposable> disposables = [];

    public abstract ConditionRecordCollection ConditionRecord { get; }

    /// <summary>Starts following whatever advances the query's progress.</summary>
    public abstract void StartRecord(TQuery query);

    /// <summary>None when no condition has the id.</summary>
    public abstract TQuery? GetNewQuery(string conditionId);

    public abstract double GetConditionProgress(TQuery query);

    public abstract double GetConditionTarget(TQuery query);

    public abstract bool CheckCondition(TQuery query);

    public abstract IObservable<double> ConditionProgressAsObservable(TQuery query);

    public bool CheckCondition(string conditionId) => GetNewQuery(conditionId) is { } query && CheckCondition(query);

    public bool CompareQueryProgressAndTarget(TQuery query)
    {
        var target = GetConditionTarget(query);
        var progress = GetConditionProgress(query);
        return query.operation switch
        {
            ConditionOperation.Equal => progress == target,
            ConditionOperation.LessThan => progress < target,
            ConditionOperation.GreaterThan => progress > target,
            ConditionOperation.LessOrEqual => progress <= target,
            ConditionOperation.Range => query.targetRange.from <= progress && progress <= query.targetRange.to,
            _ => progress >= target,
        };
    }

    /// <summary>The query's record, created if need be; it holds the progress under the record key.</summary>
    public ReactiveDictionary<string, double> GetRecord(TQuery query) => ConditionRecord.records.AddOrGet(query.recordKey);

    public void StopRecord(TQuery query) => StopRecord(query.recordKey);

    /// <summary>Stops recording and forgets the progress.</summary>
    public void StopRecord(string recordKey)
    {
        if (disposables.Remove(recordKey, out var subscriptions))
        {
            subscriptions.Dispose();
        }

        ConditionRecord.records.Remove(recordKey);
    }

    /// <summary>Starts recording now, and signals once when the condition is met.</summary>
    public IObservable<Unit> ConditionSatisfiedAsObservable(string conditionId)
    {
        if (GetNewQuery(conditionId) is not { } query)
        {
            return Observable.Never<Unit>();
        }

        if (CheckCondition(query))
        {
            return Observable.Return(Unit.Default);
        }

        StartRecord(query);
        var satisfied = new AsyncSubject<Unit>();
        ConditionUnlockAsObservable(conditionId).Take(1)
            .Subscribe(_ =>
            {
                StopRecord(query);
                satisfied.OnNext(Unit.Default);
                satisfied.OnCompleted();
            })
            .AddTo(this);
        return satisfied;
    }

    /// <summary>Gives the id at each change of progress after which the condition holds.</summary>
    public IObservable<string> ConditionUnlockAsObservable(string conditionId) =>
        GetNewQuery(conditionId) is { } query
            ? ConditionProgressAsObservable(query).Where(_ => CheckCondition(conditionId)).Select(_ => conditionId)
            : Observable.Never<string>();
}
