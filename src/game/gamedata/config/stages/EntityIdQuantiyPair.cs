/// <summary>One entry of a <see cref="WaveConfig"/>.</summary>
[Serializable]
public class EntityIdQuantiyPair
{
    public WaveEntityType waveEntityType = WaveEntityType.Random;
    public string id = "";
    public WaveQuantityType waveQuantityType;
    public int quantity;
}
