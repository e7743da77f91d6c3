/// <summary>How an attribute effect combines with the value it modifies.</summary>
public enum AttributeEffectOperation
{
    None = 0,
    Add = 1,

    /// <summary>Multiplies by one plus the sum of the values in its group.</summary>
    AdditiveMultiplier = 2,

    /// <summary>Multiplies by the product of the values in its group.</summary>
    CumulativeMultiplier = 3,

    Override = 4,
}
