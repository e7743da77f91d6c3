/// <summary>Follows the conditions that win and lose a stage, and those that switch status effects on and off.</summary>
public class GameStateConditionManager : ConditionManager<GameStateConditionManager, GameStateConditionQuery>
{
    /// <summary>The progress of the running stage; it is never saved.</summary>
    public override ConditionRecordCollection ConditionRecord { get; } = new();

    /// <summary>
    /// Each call builds a new query, yet progress carries over between queries of one id, because
    /// the record key falls back to the id.
    /// </summary>
    public override GameStateConditionQuery? GetNewQuery(string conditionId) =>
        GameConfigManager.Instance.conditionConfig[conditionId] is { } config ? new GameStateConditionQuery(config) : null;

    /// <summary>
    /// Subscriptions are gathered under the record key, so a counting query must be started once
    /// per key: a second start before StopRecord would add one more subscription and count each
    /// event twice. Types outside the switch get an empty entry, which StopRecord removes like any
    /// other.
    /// </summary>
    public override void StartRecord(GameStateConditionQuery query)
    {
        var record = GetRecord(query);
        var key = query.recordKey;
        var subscriptions = disposables.AddOrGet(key);
        var entities = GameboardEntityManager.Instance;
        switch (query.type)
        {
            case GameStateConditionType.KillCount:
                subscriptions.Add(entities.EntityDeath.Where(death => CountsAsKill(query, death.target)).Subscribe(_ => CountOne()));
                break;
            case GameStateConditionType.DisappearCount:
                subscriptions.Add(entities.EntityDisappear.Where(gone => gone.entity.entityConfigId == query.targetId)
                    .Subscribe(_ => CountOne()));
                break;
            case GameStateConditionType.Round:
                // The round number overwrites the entry instead of being counted up, so the
                // progress equals the latest round whenever recording began.
                subscriptions.Add(GameTurnManager.Instance.roundIdx.Subscribe(round => record[key] = round));
                break;
        }

        // A key without an entry reads as 0, so the first event writes 1 and the third writes 3.
        // Writing to the record is also what makes ConditionProgressAsObservable signal.
        void CountOne() => record[key] = RecordedValue(record, key) + 1;
    }

    /// <summary>
    /// Hit points are read live from the piece and need no StartRecord; every other type reads its
    /// record, which GetRecord creates on the way if there is none.
    /// </summary>
    public override double GetConditionProgress(GameStateConditionQuery query) =>
        query is EntityConditionQuery { type: GameStateConditionType.EntityHp } bound
            ? bound.entity.attackable.hpPercentage
            : RecordedValue(GetRecord(query), query.recordKey);

    public override double GetConditionTarget(GameStateConditionQuery query)
    {
        if (query.targetType != GameStateConditionTargetType.WaveSum)
        {
            return query.target;
        }

        // Adds up the matching quantities over all waves: with a target id, waves holding 3 and 2
        // of that kind give 5. Without a stage or waves the sum is 0.
        return (StageManager.Instance.currentStage?.stageWaveConfig?.waves ?? [])
            .SelectMany(wave => wave.GetWaveEnemyCount())
            .Where(entry => string.IsNullOrEmpty(query.targetId) || entry.id == query.targetId)
            .Sum(entry => entry.quantity);
    }

    public override bool CheckCondition(GameStateConditionQuery query) => query.type switch
    {
        GameStateConditionType.Always => true,
        GameStateConditionType.Never => false,
        _ => CompareQueryProgressAndTarget(query),
    };

    public IObservable<double> ConditionProgressAsObservable(GameStateConditionConfig config) =>
        ConditionProgressAsObservable(new GameStateConditionQuery(config));

    /// <summary>
    /// Always sends a single value so that ConditionUnlockAsObservable, which tests the condition
    /// only on a signal, fires once.
    /// </summary>
    public override IObservable<double> ConditionProgressAsObservable(GameStateConditionQuery query) => query switch
    {
        { type: GameStateConditionType.Always } => Observable.Return(0.0),
        { type: GameStateConditionType.KillCount or GameStateConditionType.Round or GameStateConditionType.DisappearCount } =>
            GetRecord(query).ObserveValueChange().Where(change => change.Item1 == query.recordKey).Select(change => change.Item2),
        EntityConditionQuery { type: GameStateConditionType.EntityHp, entity.attackable: var health } =>
            health.hp.Select(hp => (double)hp / health.maxhp.Value),
        EntityConditionQuery { type: GameStateConditionType.EntityOnDamagedCount, entity.attackable: var health } =>
            health.OnDamaged.Select(_ => GetConditionProgress(query)),
        _ => Observable.Never<double>(),
    };

    /// <summary>A kill count that names no kind of piece counts every enemy.</summary>
    private static bool CountsAsKill(ConditionQuery query, GameboardEntity victim) =>
        string.IsNullOrEmpty(query.targetId) ? victim.isEnemy : victim.entityConfigId == query.targetId;

    private static double RecordedValue(ReactiveDictionary<string, double> record, string key) =>
        record.TryGetValue(key, out var value) ? value : 0;
}
