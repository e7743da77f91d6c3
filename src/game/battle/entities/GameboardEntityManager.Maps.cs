// Registering the pieces that a map has put on the board.
public partial class GameboardEntityManager
{
    /// <summary>Signals that one layer of a map has been registered.</summary>
    public readonly Subject<Unit> MapEntityDataLoaded = new();

    /// <summary>The pieces of the map being loaded, by the guid they have in its file.</summary>
    private readonly Dictionary<string, GameboardEntity> loadingByFileGuid = [];

    private CompositeDisposable? mapLoad;

    /// <summary>Treats the layers registered until the result is disposed as one map, whose links may cross layers.</summary>
    public IDisposable BeginMapLoad() => mapLoad = new CompositeDisposable(Disposable.Create(() =>
    {
        loadingByFileGuid.Clear();
        mapLoad = null;
    }));

    /// <summary>Initialises and registers pieces that already stand on the cells of a layer.</summary>
    public void LoadEntitiesFromData(List<GameboardEntity> entitiesLoaded, Gameboard gameboard)
    {
        using var ownLoad = mapLoad is null ? BeginMapLoad() : null;
        foreach (var entity in entitiesLoaded)
        {
            // A looping wave loads the same file while earlier copies of its pieces live.
            loadingByFileGuid[entity.guid] = entity;
            if (string.IsNullOrEmpty(entity.guid) || entityGUIDLookup.ContainsKey(entity.guid))
            {
                entity.guid = NewGuid();
            }

            InitializeEntity(entity, entity.entityConfig, gameboard, null);
            mapLoad!.Add(MapEntityDataLoaded.Subscribe(_ => entity.OnMapEntityDataLoaded()));
            entities.Add(entity);
        }

        MapEntityDataLoaded.OnNext(Unit.Default);
        entitiesLoaded.ForEach(InitializeSubEntity);
    }

    /// <summary>The piece that a link names: one of the map being loaded, or else a registered one.</summary>
    public GameboardEntity ResolveLink(string guid) => loadingByFileGuid.GetValueOrDefault(guid) ?? entityGUIDLookup[guid];
}
