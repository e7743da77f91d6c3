/// <summary>The effects that a character casts at the end of a long enough chain of jumps.</summary>
public class CharacterComboSkillConfig : StaticGameConfig
{
    public CharacterComboBonusEffectData[] comboBonusEffects = [];

    /// <summary>One skill and the number of jumps that earns it.</summary>
    [Serializable]
    public class CharacterComboBonusEffectData
    {
        public int comboRequired;
        public string effectId = "";

        public EffectConfig? effectConfig => GameConfigManager.Instance.effectConfig[effectId];
    }
}

public class CharacterComboSkillConfigAsset : DataAsset<CharacterComboSkillConfig>;
