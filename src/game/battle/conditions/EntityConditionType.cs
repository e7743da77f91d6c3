/// <summary>What an <see cref="EntityCondition"/> looks at.</summary>
public enum EntityConditionType
{
    HPRange = 0,
}
