/// <summary>Whether meeting its condition activates a status effect, and whether missing it deactivates.</summary>
[Flags]
public enum StatusEffectActivateConditionType
{
    None = 0,
    Activate = 1,
    Deactivate = 2,
    Both = Activate | Deactivate,
}
