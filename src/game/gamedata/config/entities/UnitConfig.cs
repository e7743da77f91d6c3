/// <summary>A piece that moves and fights by itself.</summary>
public class UnitConfig : EntityConfig
{
    /// <summary>Empty for a piece that never attacks.</summary>
    public string weaponId = "";

    /// <summary>Cells moved in one turn.</summary>
    public int moveSpeed = 1;

    public WeaponConfig? weaponConfig => GameConfigManager.Instance.weaponConfig[weaponId];
}
