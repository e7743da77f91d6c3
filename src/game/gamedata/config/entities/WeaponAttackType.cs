/// <summary>Whether a weapon strikes or shoots.</summary>
public enum WeaponAttackType
{
    melee = 0,
    range = 1,
}
