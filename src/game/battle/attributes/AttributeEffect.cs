/// <summary>An attribute effect as status effects create it from configuration.</summary>
public partial class AttributeEffect : BaseAttributeEffect
{
    public string? name;

    /// <summary>
    /// Keeps the given set itself, so a status effect that shares it can change this effect's value
    /// after creation.
    /// </summary>
    public AttributeEffect(
        string? tag,
        string attribute,
        AttributeEffectOperation operation,
        AttributeEffectTargetingType targetingType,
        string? targetId,
        AttributeSet attributes,
        AttributeEffectType effectType = AttributeEffectType.Single,
        string? name = null)
    {
        Tag = tag;
        Attribute = attribute;
        Operation = operation;
        TargetingType = targetingType;
        TargetId = targetId;
        Attributes = attributes;
        EffectType = effectType;
        this.name = name;
    }

    /// <summary>
    /// Makes a composite: attribute, target and set stay null and the operation stays None. Reading
    /// its value or subscribing to it throws, so work with its parts instead.
    /// </summary>
    public AttributeEffect(string? tag, AttributeEffectType effectType, List<AttributeEffect> subEffects, string? name = null)
    {
        Tag = tag;
        EffectType = effectType;
        SubEffects = subEffects;
        this.name = name;
    }

    public string? targetId => TargetId;
}
