/// <summary>Some obstacles of one kind in a wave.</summary>
[Serializable]
public class StageWaveObstacleSettings
{
    /// <summary>Empty for a random obstacle.</summary>
    public string id = "";

    public int quantity;

    /// <summary>The greatest distance from the centre of the board at which they are placed.</summary>
    public int radius;
}
