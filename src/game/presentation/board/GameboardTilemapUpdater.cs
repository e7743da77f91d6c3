/// <summary>Keeps a tilemap in step with one layer of the board, showing on each cell the tile that its node names.</summary>
public class GameboardTilemapUpdater : Component, IStageSetupComponent
{
    /// <summary>The one on the same object, unless the scene names another.</summary>
    public Tilemap tilemap = null!;

    /// <summary>The layer shown; see <see cref="GameboardManager.Layer"/>.</summary>
    public int gameboardIdx;

    private readonly SubscriptionTable<GameboardNode> nodeDisposable = new();
    private readonly CompositeDisposable gameboardDisposables = [];
    private Gameboard gameboard = null!;

    public virtual int Order => IStageSetupOrder.Gameboard + 1;

    public virtual void Setup()
    {
        gameboard = GameboardManager.Instance.GetGameboard(gameboardIdx);
        SetGameboard();
        SetAllTiles();
        gameboard.GameboardReloaded.Subscribe(_ => Reload()).AddTo(this);
    }

    protected override void OnCreate()
    {
        tilemap ??= GetComponent<Tilemap>()!;
        StageSetup.Instance.AddStageSetup(this);
    }

    protected override void OnDestroy()
    {
        nodeDisposable.Dispose();
        gameboardDisposables.Dispose();
    }

    protected virtual void OnNodeAdded(DictionaryAddEvent<HexCoords, GameboardNode> added) => SetTile(added.Key, added.Value);

    protected virtual void SetTile(HexCoords cell, GameboardNode node) =>
        SetTile(node, cell.ToOffsetCoords(), TileManager.Instance.GetTile(node.tileData?.tileId));

    protected virtual void SetTile(GameboardNode node, Vector2Int tilemapCell, Tile? tile)
    {
        if (tile is MyTile myTile)
        {
            myTile.node = node;
        }

        tilemap.SetTile(tilemapCell, tile);
        nodeDisposable[node] = node.entity.Subscribe(_ => OnNodeEntityChanged(node));
    }

    /// <summary>Called when a node is placed, and whenever a piece enters or leaves it.</summary>
    protected virtual void OnNodeEntityChanged(GameboardNode node)
    {
    }

    protected virtual void OnNodeRemoved(DictionaryRemoveEvent<HexCoords, GameboardNode> removed)
    {
        tilemap.SetTile(removed.Key.ToOffsetCoords(), null);
        nodeDisposable.Remove(removed.Value);
    }

    private void Reload()
    {
        SetGameboard();
        tilemap.ClearAllTiles();
        SetAllTiles();
    }

    private void SetGameboard()
    {
        nodeDisposable.Clear();
        gameboardDisposables.Clear();
        gameboardDisposables.Add(gameboard.gameboardDict.ObserveAdd().Subscribe(OnNodeAdded));
        gameboardDisposables.Add(gameboard.gameboardDict.ObserveRemove().Subscribe(OnNodeRemoved));
    }

    private void SetAllTiles()
    {
        foreach (var (cell, node) in gameboard.gameboardDict)
        {
            SetTile(cell, node);
        }
    }
}
