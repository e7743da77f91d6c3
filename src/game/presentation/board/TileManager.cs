/// <summary>The scene's tiles by name.</summary>
public class TileManager : Singleton<TileManager>
{
    public List<Tile> tiles = [];

    public Dictionary<string, Tile> tileDict { get; private set; } = [];

    /// <summary>The tile of that name in the stage's asset set, else the scene's. An unknown name is logged and gives none.</summary>
    public Tile? GetTile(string? name)
    {
        name ??= "";
        var tile = StageAssets.Current?.Get<Tile>(name) ?? tileDict.GetValueOrDefault(name);
        if (tile is null)
        {
            Log.Error($"Tile not found : {name}");
        }

        return tile;
    }

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        tileDict = tiles.ToDictionary(tile => tile.Name);
    }
}
