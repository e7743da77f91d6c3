/// <summary>Whether the visual of a status effect shows while it is carried or only while it is active.</summary>
public enum StatusEffectVisualEffectActivateMoment
{
    OnAssign = 0,
    OnExecute = 1,
}
