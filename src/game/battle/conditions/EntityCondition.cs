/// <summary>Describes a condition on one piece.</summary>
public class EntityCondition : Condition
{
    public EntityConditionType conditionType;
}
