/*
 * Turns configuration records into attribute effects, chosen by the record's composite type. A
 * single effect gets an attribute set in which a level and a value are filled in where missing. A
 * composite looks up its ids and sends each part through the same entry point, so composites can
 * nest, and their ids must not lead back to themselves. An inherited set goes down to all the
 * parts, so a value that one part writes into it is the value that the later parts find.
 */
using Keys = AttributeKeys.AttributeEffect;

public partial class AttributeEffect
{
    /// <summary>The effect that a record describes, or null for a record of no known kind.</summary>
    /// <param name="inherited">A set to share, not to copy. Its "level" and "value" hold over the record's own.</param>
    public static AttributeEffect? CreateEffectFromConfig(
        AttributeEffectConfig effectConfig, string? name = null, AttributeSet? inherited = null) => effectConfig.compositeType switch
        {
            AttributeEffectType.Single => CreateSingleEffect(effectConfig, name, inherited),
            AttributeEffectType.Composite => CreateCompositeEffect(effectConfig, name, inherited),
            _ => null,
        };

    public static AttributeEffect CreateSingleEffect(
        AttributeEffectConfig effectConfig, string? name = null, AttributeSet? inherited = null)
    {
        var attributes = inherited ?? new AttributeSet();
        // The level has to be there before the value, because AddValue reads it to pick from a
        // level table. Without an inherited level it is 1.
        attributes.AddAttributeIfNotExists(Keys.Level, () => new AttrInt().SetBaseValue(1));
        if (!attributes.ContainsKey(Keys.Value))
            AddValue(attributes, effectConfig);

        return new AttributeEffect(
            effectConfig.tag,
            effectConfig.attribute,
            effectConfig.operation,
            effectConfig.targetingType,
            effectConfig.targetId,
            attributes,
            effectConfig.compositeType,
            name);
    }

    private static AttributeEffect CreateCompositeEffect(AttributeEffectConfig effectConfig, string? name, AttributeSet? inherited)
    {
        // Null records and parts of no known kind drop out, so the composite may hold fewer parts
        // than ids.
        var parts = effectConfig.compositeIds
            .Select(id => GameConfigManager.Instance.attributeEffectConfig[id])
            .OfType<AttributeEffectConfig>()
            .Select(part => CreateEffectFromConfig(part, name, inherited))
            .OfType<AttributeEffect>();
        return new AttributeEffect(effectConfig.tag, AttributeEffectType.Composite, [.. parts], name);
    }

    private static void AddValue(AttributeSet attributes, AttributeEffectConfig effectConfig)
    {
        // A level table goes before the flat value of the record, which serves only when the table
        // or an integer level is missing.
        if (effectConfig.levelTableDict?.Get(Keys.Value) is { } table && attributes.Get<AttrInt>(Keys.Level) is { } level)
            attributes.CopyValueFromLevelTables(new Dictionary<string, float[]> { [Keys.Value] = [.. table] }, level);
        else
            attributes[Keys.Value] = new AttrDouble().SetBaseValue(effectConfig.value);
    }
}
