/// <summary>An ability that the player owns from the start of every stage.</summary>
public class PerkConfig : StaticGameConfig
{
    public string abilityId = "";
    public int maxLevel;
    public float weight;

    public AbilityConfig? abilityConfig => GameConfigManager.Instance.abilityConfig[abilityId];
}

public class PerkConfigAsset : DataAsset<PerkConfig>;
