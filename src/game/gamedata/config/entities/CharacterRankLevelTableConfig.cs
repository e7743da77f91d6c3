/// <summary>What each rank of a character costs and gives; element i belongs to rank i + 1.</summary>
public class CharacterRankLevelTableConfig : StaticGameConfig
{
    public int[] fragmentCost = [];
    public int[] coinCost = [];
    public float[] hpMultiplier = [];
    public float[] attackMultiplier = [];
}

public class CharacterRankLevelTableConfigAsset : DataAsset<CharacterRankLevelTableConfig>;
