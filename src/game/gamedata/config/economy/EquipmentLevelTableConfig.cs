/// <summary>What each level of a piece of equipment costs and gives; element i belongs to level i + 1.</summary>
public class EquipmentLevelTableConfig : StaticGameConfig
{
    public int[] enhanceStoneCost = [];
    public int[] coinCost = [];
    public float[] attrValue1Multiplier = [];
    public float[] attrValue2Multiplier = [];
}

public class EquipmentLevelTableConfigAsset : DataAsset<EquipmentLevelTableConfig>;
