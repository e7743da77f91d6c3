/// <summary>A set of pieces that spawns at a fixed interval.</summary>
public class WaveConfig : StaticGameConfig
{
    public int spawnEveryXRound;
    public List<EntityIdQuantiyPair> entityQuantityPairs = [];
}

public class WaveConfigAsset : DataAsset<WaveConfig>;
