/// <summary>Whether an attribute effect stands alone or bundles others.</summary>
public enum AttributeEffectType
{
    Single = 0,
    Composite = 1,
}
