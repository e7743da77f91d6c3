/// <summary>Loads the single-layer form of a map, which holds the cells of the main layer alone.</summary>
public class MapDataSaveLoader : Singleton<MapDataSaveLoader>
{
    /// <summary>Returns the pieces placed. A reset replaces the layer; a missing map changes nothing.</summary>
    public List<GameboardEntity> Load(string saveFileName, bool reset)
    {
        if (TryGetMapData(saveFileName) is not { } cells)
        {
            return [];
        }

        var board = GameboardManager.Instance.gameboard;
        if (reset)
        {
            GameboardEntityManager.Instance.ClearAll();
            board._gameboardDict = cells;
        }

        var pieces = reset ? MapFiles.PiecesOn(cells) : MapFiles.InjectGameboardData(cells, board);
        using (MapFiles.SuspendViews())
        {
            GameboardEntityManager.Instance.LoadEntitiesFromData(pieces, board);
        }

        return pieces;
    }

    /// <summary>Reads a map afresh without touching the board; logs an error and gives none when it is missing.</summary>
    public ReactiveDictionary<HexCoords, GameboardNode>? TryGetMapData(string saveFileName)
    {
        var cells = MapFiles.Read<ReactiveDictionary<HexCoords, GameboardNode>>(saveFileName);
        if (cells is not null)
        {
            MapFiles.Prepare(cells);
        }

        return cells;
    }

    /// <summary>Writes nothing: maps are edited as text.</summary>
    public void Save(string saveFileName)
    {
    }
}
