/// <summary>What one round of a stage brings onto the board.</summary>
[Serializable]
public class StageWave
{
    public List<StageWaveEntitySettings> enemies = [];

    /// <summary>The number of enemies that the wave tops the board up to.</summary>
    public int preferEnemyCount;

    /// <summary>The number of enemies that it brings however full the board is.</summary>
    public int minEnemyCount;

    public List<StageWaveObstacleSettings> obstacles = [];
    public List<StageWavePowerupSettings> powerups = [];

    /// <summary>The name of a map that holds the wave's enemies in place of <see cref="enemies"/>.</summary>
    public string mapData = "";

    /// <summary>The enemies standing on that map; the content build fills it.</summary>
    public List<StageWaveEntitySettings> mapDataEnemyCount = [];

    /// <summary>The enemies that the wave brings, whether listed or standing on its map.</summary>
    public List<StageWaveEntitySettings> GetWaveEnemyCount() => string.IsNullOrEmpty(mapData) ? enemies : mapDataEnemyCount;

    /// <summary>Lists the enemies that stand on the wave's map, if it has one; each part of a boss counts.</summary>
    public void CalculateWaveEnemyCount()
    {
        if (string.IsNullOrEmpty(mapData) || MapDataSaveLoader2.Instance.TryGetMapData(mapData)?.gameboard is not { } layer)
        {
            return;
        }

        mapDataEnemyCount = MapFiles.PiecesOn(layer.gameboardDict)
            .Where(piece => piece.entityConfig.tag == GameboardEntityTag.Enemy)
            .Select(piece => new StageWaveEntitySettings { id = piece.entityConfigId, level = 1, quantity = 1 })
            .ToList();
    }
}
