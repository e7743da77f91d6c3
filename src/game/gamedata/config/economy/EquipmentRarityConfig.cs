/// <summary>How far equipment of one rarity can be levelled.</summary>
public class EquipmentRarityConfig : StaticGameConfig
{
    /// <summary>The rarity that the record describes.</summary>
    public int index;

    public int maxLevel;
}

public class EquipmentRarityConfigAsset : DataAsset<EquipmentRarityConfig>;
