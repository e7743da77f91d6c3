/// <summary>One amount in which a prize may come.</summary>
[Serializable]
public class GachaOutcomeQuantity
{
    /// <summary>The weight among the amounts of the prize.</summary>
    public float probability;

    public BigIntegerWrapper quantity = new(BigInteger.Zero);
}
