/// <summary>How an enemy attacks.</summary>
public class WeaponConfig : StaticGameConfig
{
    /// <summary>The reach in cells.</summary>
    public int range;

    public int damage;
    public WeaponTargetingAreaType targetingAreaType;
    public WeaponAttackType attackType;

    /// <summary>Rounds until the weapon is ready again after an attack.</summary>
    public int cooldown;
}

public class WeaponConfigAsset : DataAsset<WeaponConfig>;
