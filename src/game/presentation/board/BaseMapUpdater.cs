/// <summary>Lays the ground tile on every map cell of a layer.</summary>
public class BaseMapUpdater : GameboardTilemapUpdater
{
    public const string LandTileName = "TestLand";

    protected override void SetTile(HexCoords cell, GameboardNode node)
    {
        if (node.tileData is { type: TileType.Map })
        {
            SetTile(node, cell.ToOffsetCoords(), GetTile());
        }
    }

    private static Tile? GetTile() => TileManager.Instance.GetTile(LandTileName);
}
