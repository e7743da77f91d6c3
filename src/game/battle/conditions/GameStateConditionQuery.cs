/// <summary>A condition on the running battle.</summary>
public class GameStateConditionQuery : ConditionQuery
{
    public GameStateConditionType type;
    public GameStateConditionTargetType targetType;
    public List<GameStateConditionQuery> subqueries = [];

    public GameStateConditionQuery()
    {
    }

    /// <summary>
    /// A null config leaves the field defaults in place; EntityConditionQuery may pass one.
    /// </summary>
    public GameStateConditionQuery(GameStateConditionConfig? config)
    {
        if (config is null)
        {
            return;
        }

        id = config.id;
        type = config.type;
        target = config.target;
        targetRange = config.targetRange;
        targetId = config.targetId;
        targetType = config.targetType;
        subTarget = config.subTarget;
        operation = config.operation;
        // Must follow the copying of the operation and target, since Compose reads the one and may
        // replace both.
        if (config.compositeIds is { Length: > 0 } partIds)
        {
            Compose(partIds);
        }
    }

    /// <summary>
    /// Parts are built by the same constructor, so they may have parts of their own; ids that led
    /// back to themselves would recurse without end.
    /// </summary>
    private void Compose(string[] partIds)
    {
        subqueries = [.. partIds.Select(partId => new GameStateConditionQuery(GameConfigManager.Instance.conditionConfig[partId]))];
        // With three parts the target becomes 3; CompositeAny keeps the configured target. This
        // has to come before the operation is overwritten below.
        if (operation == ConditionOperation.CompositeAll)
        {
            target = subqueries.Count;
        }

        if (operation is ConditionOperation.CompositeAll or ConditionOperation.CompositeAny)
        {
            operation = ConditionOperation.GreaterOrEqual;
        }
    }
}
