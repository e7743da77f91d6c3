/// <summary>A choice offered to the player on a level-up.</summary>
public class AbilityConfig : StaticGameConfig
{
    public const string defaultGroupId = "default";

    public AbilityType abilityType;
    public int maxLevel;
    public string effectId = "";
    public string statusEffectId = "";

    /// <summary>A stage offers the abilities of the groups that it lists.</summary>
    public string groupId = "";

    /// <summary>Names the ability's asset set.</summary>
    public string assetId = "";

    /// <summary>The abilities that the player needs before this one is offered.</summary>
    public string[] parentRequired = [];

    public EffectConfig? effectConfig => GameConfigManager.Instance.effectConfig[effectId];

    public StatusEffectConfig? statusEffectConfig => GameConfigManager.Instance.statusEffectConfig[statusEffectId];
}

public class AbilityConfigAsset : DataAsset<AbilityConfig>;
