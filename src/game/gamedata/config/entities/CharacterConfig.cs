/// <summary>A playable character at rank 1.</summary>
public class CharacterConfig : EntityConfig
{
    public int hp;
    public int attack;

    /// <summary>The chance of a critical hit, from 0 to 1.</summary>
    public float criticalRate;

    public float criticalMultiplier;

    /// <summary>The share of the attack dealt to neighbours after a plain step.</summary>
    public float nearbyAttackMultiplier;

    public string comboSkillsId = "";
    public string rankupLevelTableId = "";

    public CharacterComboSkillConfig? comboEffectConfig => GameConfigManager.Instance.characterComboSkillConfig[comboSkillsId];

    public CharacterRankLevelTableConfig? rankupLevelTable => GameConfigManager.Instance.characterRankLevelTableConfig[rankupLevelTableId];
}

public class CharacterConfigAsset : DataAsset<CharacterConfig>;
