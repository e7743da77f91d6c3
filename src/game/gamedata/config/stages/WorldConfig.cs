/// <summary>A run of stages that share a setting.</summary>
public class WorldConfig : StaticGameConfig
{
    public int index;

    /// <summary>The text key of the world's name.</summary>
    public string worldNameKey = "";

    public bool defaultUnlocked;
    public string assetId = "";

    /// <summary>The world's stages in order.</summary>
    public string[] stages_id = [];
}

public class WorldConfigAsset : DataAsset<WorldConfig>;
