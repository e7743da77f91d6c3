/// <summary>A tutorial condition to be tested. One that is not built from a record has no id, and so keeps no progress.</summary>
public class TutorialConditionQuery : ConditionQuery
{
    public TutorialConditionType type = TutorialConditionType.Never;

    /// <summary>Carried for composite records; the condition is still decided by its own type.</summary>
    public List<TutorialConditionQuery> subqueries = [];

    public TutorialConditionQuery() { }

    /// <summary>Without a record the query never holds.</summary>
    public TutorialConditionQuery(TutorialConditionConfig? config)
    {
        if (config is null)
            return;

        (id, type, operation) = (config.id, config.type, config.operation);
        (target, targetRange, targetId, subTarget) = (config.target, config.targetRange, config.targetId, config.subTarget);
        if (config.compositeIds.Length == 0)
            return;

        var table = GameConfigManager.Instance.tutorialConditionConfig;
        subqueries = [.. config.compositeIds.Select(part => new TutorialConditionQuery(table[part]))];
        if (operation == ConditionOperation.CompositeAll)
            target = subqueries.Count;
        if (operation is ConditionOperation.CompositeAll or ConditionOperation.CompositeAny)
            operation = ConditionOperation.GreaterOrEqual;
    }
}
