/// <summary>A piece of equipment at level 1.</summary>
public class EquipmentConfig : StaticGameConfig
{
    public string slotType = "";
    public string type = "";

    /// <summary>The index of its <see cref="EquipmentRarityConfig"/>.</summary>
    public int rarity;

    public int attrValue1;
    public int attrValue2;
    public string levelTableId = "default";

    /// <summary>
    /// Scans the table by index, since rarity is a number and not a record id; null when no record
    /// matches or the table cannot load.
    /// </summary>
    public EquipmentRarityConfig? rarityConfig =>
        GameConfigManager.Instance.equipmentRarityConfig.FirstOrDefault(candidate => candidate.index == rarity);

    /// <summary>
    /// An empty id gives null silently, an unknown one gives null and a log entry.
    /// </summary>
    public EquipmentLevelTableConfig? levelTableConfig => GameConfigManager.Instance.equipmentLevelTableConfig[levelTableId];
}

public class EquipmentConfigAsset : DataAsset<EquipmentConfig>;
