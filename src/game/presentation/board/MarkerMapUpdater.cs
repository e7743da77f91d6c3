/// <summary>Shows the marker cells of a layer, and nothing on its other cells.</summary>
public class MarkerMapUpdater : GameboardTilemapUpdater
{
    protected override void SetTile(HexCoords cell, GameboardNode node)
    {
        var tile = node.tileData is { type: TileType.Marker } marker ? TileManager.Instance.GetTile(marker.tileId) : null;
        SetTile(node, cell.ToOffsetCoords(), tile);
    }
}
