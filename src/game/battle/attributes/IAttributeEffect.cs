/// <summary>A modifier of one named number. It notifies whenever its own value changes.</summary>
public interface IAttributeEffect : IObservable<Unit>
{
    /// <summary>Effects with one tag and one operation are combined before they apply.</summary>
    string? Tag { get; }

    /// <summary>The key of the attribute that it modifies; null for a composite.</summary>
    string? Attribute { get; }

    AttributeEffectOperation Operation { get; }
    BigInteger BigIntValue { get; }
    double Value { get; }
}
