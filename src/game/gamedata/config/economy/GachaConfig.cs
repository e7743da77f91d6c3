/// <summary>A prize draw made of pulls.</summary>
public class GachaConfig : StaticGameConfig
{
    /// <summary>How many times each pull is drawn.</summary>
    public DictionaryStringInt gachaPullDict = [];
}

public class GachaConfigAsset : DataAsset<GachaConfig>;
