/// <summary>An attribute effect that keeps its value in an attribute set, or a composite that only bundles other effects.</summary>
public class BaseAttributeEffect : IAttributeEffect
{
    public string? Tag { get; init; }
    public string? Attribute { get; init; }
    public AttributeEffectTargetingType TargetingType { get; init; }

    /// <summary>The name of the <see cref="StatusEffectType"/> that it aims at, when it aims at status effects.</summary>
    public string? TargetId { get; init; }

    public AttributeEffectOperation Operation { get; init; }

    /// <summary>Holds the effect's "value" and "level", and may be shared with a status effect; null for a composite.</summary>
    public AttributeSet? Attributes { get; init; }

    public AttributeEffectType EffectType { get; init; }

    /// <summary>The parts of a composite.</summary>
    public List<AttributeEffect> SubEffects { get; init; } = [];

    public BigInteger BigIntValue => Numbers.GetBigIntValue(AttributeKeys.AttributeEffect.Value);
    public double Value => Numbers.GetValue(AttributeKeys.AttributeEffect.Value);

    private AttributeSet Numbers => Attributes ?? throw new InvalidOperationException("A composite effect has no value of its own.");

    public IDisposable Subscribe(IObserver<Unit> observer) => Numbers[AttributeKeys.AttributeEffect.Value].Subscribe(observer);

    /// <summary>Runs the action on a single effect itself, or on each part of a composite.</summary>
    public void UpdateEffect(Action<BaseAttributeEffect> updateAction)
    {
        if (EffectType == AttributeEffectType.Composite)
            SubEffects.ForEach(updateAction);
        else if (EffectType == AttributeEffectType.Single)
            updateAction(this);
    }
}
