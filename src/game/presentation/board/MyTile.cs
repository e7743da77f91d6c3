/// <summary>A tile that remembers where it was last placed.</summary>
public class MyTile : Tile
{
    public enum DebugCoordsMode
    {
        OffsetCell = 0,
        Hex = 1,
    }

    /// <summary>How an editor labels the tile's cell.</summary>
    public DebugCoordsMode coordsMode = DebugCoordsMode.Hex;

    /// <summary>One tile serves many cells, so this is only the latest of them.</summary>
    [NonSerialized] public GameboardNode? node;
}
