/// <summary>An attribute that lists the target ids of its effects. Its base value plays no part.</summary>
public class AttrListString : AttributeValue<List<string>>
{
    public AttrListString() => Value = [];

    public override AttributeValue Clone() => new AttrListString().SetBaseValue(Value);

    public override string ToString() => string.Join(", ", Value);

    protected override void RecalculateAttributeValue() => Value = [.. effects.OfType<BaseAttributeEffect>().Select(e => e.TargetId!)];
}
