/// <summary>
/// Checks how tutorial conditions are read from a table, tracked while they wait and evaluated.
/// Each test fills the tables of a fresh host before it asks the condition manager for anything.
/// One condition is met by entering a stage, the other test inspects a query put together from
/// several conditions.
/// </summary>
public class TutorialConditionManagerTests
{
    [Fact]
    public void A_stage_condition_waits_for_its_stage_and_then_leaves_no_record_in_the_save()
    {
        using var host = new HeadlessHost();
        host.AddTable<StageConfig>("""{ "first": { "order": 1 }, "second": { "order": 2 } }""");
        host.AddTable<TutorialConditionConfig>("""{ "at_second": { "type": "Stage", "targetId": "second" } }""");
        var (conditions, met) = (TutorialConditionManager.Instance, 0);
        conditions.ConditionSatisfiedAsObservable("at_second").Subscribe(_ => met++);

        Enter("first");
        // The wrong stage does not meet the condition, but one record is kept while it waits.
        // Entering "second" notifies the subscriber once and removes that record.
        Assert.Equal((0, 1), (met, conditions.ConditionRecord.records.Count));
        Enter("second");
        Assert.Equal((1, 0), (met, conditions.ConditionRecord.records.Count));

        static void Enter(string stageId)
        {
            // The stage id is set before the event is sent, so listeners that look up the current
            // stage find the new one.
            StageManager.Instance.SetStageId(stageId, writeToSave: false);
            StageManager.Instance.OnStageEntered.OnNext(new StageArgs { stageId = stageId });
        }
    }

    [Fact]
    public void A_composite_carries_its_parts_but_is_decided_by_its_own_type()
    {
        using var host = new HeadlessHost();
        host.AddTable<TutorialConditionConfig>("""
            { "yes": { "type": "Always" }, "both": { "operation": "CompositeAll", "compositeIds": ["yes", "yes"] } }
            """);

        var query = TutorialConditionManager.Instance.GetNewQuery("both");

        // The id "yes" is listed twice and counts twice, hence two subqueries and a target of 2.
        Assert.Equal((2, 2, ConditionOperation.GreaterOrEqual), (query.subqueries.Count, query.target, query.operation));
        // Both parts always hold, yet the check fails: the composite has no type of its own in the
        // table, and the parts do not decide.
        Assert.False(TutorialConditionManager.Instance.CheckCondition(query));
    }
}
