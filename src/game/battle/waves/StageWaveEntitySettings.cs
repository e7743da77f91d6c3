/// <summary>Some enemies of one kind and level in a wave.</summary>
[Serializable]
public class StageWaveEntitySettings
{
    public string id = "";
    public int level;
    public int quantity;
}
