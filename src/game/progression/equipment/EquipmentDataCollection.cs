public class EquipmentDataCollection
{
    /// <summary>The owned items, in the order they were acquired.</summary>
    public List<EquipmentData> equipmentData = [];

    /// <summary>The equipped items by slot type.</summary>
    public Dictionary<string, EquipmentData> characterEquipmentSlots = [];
}

/// <summary>One item. Two items of the same id and level are still different items.</summary>
public class EquipmentData
{
    public string id = "";
    public int level;

    public EquipmentConfig? config => GameConfigManager.Instance.equipmentConfig[id];
}
