/// <summary>How the progress of a condition is compared with its target.</summary>
public enum ConditionOperation
{
    Equal = 0,
    LessThan = 1,
    GreaterThan = 2,
    LessOrEqual = 3,
    GreaterOrEqual = 4,
    CompositeAll = 5,
    CompositeAny = 6,
    CompositeNone = 7,
    Range = 8,
}
