/// <summary>A whole-number attribute. Each group of effects is truncated toward zero on its own.</summary>
public class AttrInt : AttributeValue<int>
{
    public override AttributeValue Clone() => new AttrInt().SetBaseValue(Value);

    protected override void RecalculateAttributeValue() => Value = AttributeMath.Apply(CalculateBaseValue(), effects, x => (int)x);
}
