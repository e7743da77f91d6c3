/// <summary>What is drawn on a cell.</summary>
public class GameboardTileData
{
    /// <summary>Names the tile; empty for the stage's ordinary one.</summary>
    public string? tileId;

    public TileType type;
}
