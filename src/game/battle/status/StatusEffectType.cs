/// <summary>What a status effect does when it activates.</summary>
public enum StatusEffectType
{
    Poison = 0,
    Freeze = 1,
    Burning = 2,
    Heal = 3,
    BloodSuck = 4,
    ReflectDamage = 5,
    DamageModify = 100,
    ExecuteEffect = 1000,
    ApplyAttributeEffect = 2000,
    ApplyStatusEffect = 2001,
    Composite = 3000,
}
