/// <summary>The weighted outcomes of one draw.</summary>
public class GachaPullConfig : StaticGameConfig
{
    public OutcomeCondition condition;
    public List<GachaOutcomeContent> contentSettings = [];

    /// <summary>The weights are chances out of 1, and what is left over draws nothing.</summary>
    public bool absoluteProbability;
}

public class GachaPullConfigAsset : DataAsset<GachaPullConfig>;
