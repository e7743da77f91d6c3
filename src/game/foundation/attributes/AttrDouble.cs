/// <summary>A floating-point attribute. Nothing is rounded.</summary>
public class AttrDouble : AttributeValue<double>
{
    /// <summary>
    /// The clone takes the computed value as its base and carries none of the effects over.
    /// </summary>
    public override AttributeValue Clone() => new AttrDouble().SetBaseValue(Value);

    protected override void RecalculateAttributeValue() => Value = AttributeMath.Apply(CalculateBaseValue(), effects, x => x);
}
