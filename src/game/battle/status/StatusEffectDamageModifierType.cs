/// <summary>A rule that changes damage: the attacker's lie below <see cref="Attackable"/>, the defender's above it.</summary>
public enum StatusEffectDamageModifierType
{
    None = 0,
    SameTarget = 1,
    JumpDistance = 2,
    FirstHitMultiplier = 3,
    LastHitMultiplier = 4,
    CloseRange = 5,
    Attackable = 1000,
    SpecificWeaponAttackType = 1001,
    Sturdy = 1002,
}
