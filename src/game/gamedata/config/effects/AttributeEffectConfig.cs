/// <summary>A modifier of one named number, or a bundle of such modifiers.</summary>
public class AttributeEffectConfig : StaticGameConfig
{
    /// <summary>The key of the attribute that it changes.</summary>
    public string attribute = "";

    public AttributeEffectOperation operation = AttributeEffectOperation.Add;
    public double value;
    public string levelTableId = "";
    public AttributeEffectTargetingType targetingType;

    /// <summary>The name of the <see cref="StatusEffectType"/> that it aims at, when it aims at status effects.</summary>
    public string targetId = "";

    /// <summary>Effects with one tag and one operation are combined before they apply.</summary>
    public string tag = "";

    public AttributeEffectType compositeType;
    public string[] compositeIds = [];

    public Dictionary<string, float[]>? levelTableDict => GameConfigManager.Instance.levelTableConfig[levelTableId]?.levelTableDict;
}

public class AttributeEffectConfigAsset : DataAsset<AttributeEffectConfig>;
