/// <summary>A big-integer attribute. It can be written, read and watched, but takes no base value, formula or effect.</summary>
public class AttrBigInt : AttributeValue<BigInteger>
{
    public override AttributeValue Clone() => throw Unsupported("cloned");

    public override string ToString() => throw Unsupported("printed");

    protected override void RecalculateAttributeValue() => throw Unsupported("recalculated");

    private static NotSupportedException Unsupported(string operation) => new($"A big-integer attribute cannot be {operation}.");
}
