/// <summary>The order in which the effects on one attribute combine.</summary>
public static class AttributeEffectHelper
{
    /// <summary>Lower acts earlier: overrides, then additions, then multipliers.</summary>
    public static int GetEffectOperationPriority(AttributeEffectOperation effectOperation) => effectOperation switch
    {
        AttributeEffectOperation.Override => 0,
        AttributeEffectOperation.Add => 1,
        _ => 2,
    };
}
