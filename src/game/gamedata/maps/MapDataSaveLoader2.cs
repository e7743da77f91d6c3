/// <summary>Loads a map of up to three layers, in place of the live board or on top of it.</summary>
public class MapDataSaveLoader2 : Singleton<MapDataSaveLoader2>
{
    /// <summary>Returns the pieces placed. A reset replaces the board; a missing map changes nothing.</summary>
    public List<GameboardEntity> Load(string saveFileName, bool reset)
    {
        if (TryGetMapData(saveFileName) is not { } map)
        {
            return [];
        }

        var boards = GameboardManager.Instance;
        var entities = GameboardEntityManager.Instance;
        boards.gameboard.OnGameboardPreUpdate();
        if (reset)
        {
            entities.ClearAll();
        }

        var placed = new List<GameboardEntity>();
        using (MapFiles.SuspendViews())
        using (entities.BeginMapLoad())
        {
            placed.AddRange(LoadGameboardData(boards.gameboard, map.gameboard, reset));
            placed.AddRange(LoadGameboardData(boards.gameboardTerrain, map.gameboardTerrain, reset));
            placed.AddRange(LoadGameboardData(boards.gameboardInvisible, map.gameboardInvisible, reset));
        }

        boards.gameboard.OnGameboardUpdated();
        if (reset)
        {
            boards.gameboard.OnGameboardReloaded();
        }

        return placed;
    }

    /// <summary>Reads a map afresh without touching the board; logs an error and gives none when it is missing.</summary>
    public MapData? TryGetMapData(string saveFileName)
    {
        var map = MapFiles.Read<MapData>(saveFileName);
        if (map is not null)
            InitializeMapData(map);

        return map;
    }

    /// <summary>Writes nothing: maps are edited as text.</summary>
    public void Save(string saveFileName)
    {
    }

    private static void InitializeMapData(MapData mapData)
    {
        InitializeGameboardData(mapData.gameboard);
        InitializeGameboardData(mapData.gameboardTerrain);
        InitializeGameboardData(mapData.gameboardInvisible);
    }

    private static void InitializeGameboardData(Gameboard? gameboard)
    {
        if (gameboard is not null)
            MapFiles.Prepare(gameboard.gameboardDict);
    }

    private static List<GameboardEntity> LoadGameboardData(Gameboard gameboard, Gameboard? dataToLoad, bool reset)
    {
        List<GameboardEntity> pieces = [];
        if (dataToLoad is not null && reset)
        {
            gameboard.SetGameboardData(dataToLoad);
            pieces = MapFiles.PiecesOn(gameboard.gameboardDict);
        }
        else if (dataToLoad is not null)
        {
            pieces = MapFiles.InjectGameboardData(dataToLoad.gameboardDict, gameboard);
        }

        GameboardEntityManager.Instance.LoadEntitiesFromData(pieces, gameboard);
        return pieces;
    }

    /// <summary>The layers of a map file; one that is absent leaves the live layer's cells as they are.</summary>
    public class MapData
    {
        public Gameboard? gameboard;
        public Gameboard? gameboardTerrain;
        public Gameboard? gameboardInvisible;
    }
}
