/// <summary>Whether an entry of a wave names its piece or draws it at random.</summary>
public enum WaveEntityType
{
    Fixed = 0,
    Random = 1,
}
