/// <summary>Whether an attribute effect modifies its owner or the owner's status effects of one type.</summary>
public enum AttributeEffectTargetingType
{
    Entity = 0,
    StatusEffect = 1,
}
