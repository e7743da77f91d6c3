/// <summary>Brings the waves that are laid out in a map: the first replaces the board, a later one adds its pieces.</summary>
public class MapDataSpawner(StageWaveConfig stageWaveConfig) : IStageSpawner
{
    public List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx)
    {
        var mapName = stageWaveConfig.waves[waveIdx].mapData;
        if (string.IsNullOrEmpty(mapName))
        {
            return [];
        }

        var isFirstWave = waveIdx == 0;
        var loaded = MapDataSaveLoader2.Instance.Load(mapName, reset: isFirstWave);
        if (isFirstWave)
        {
            GameboardEntityManager.Instance.SetupPlayerCharacter();
        }

        return loaded;
    }
}
