/// <summary>The base of the spawners that choose their cells at random.</summary>
public abstract class BaseStageSpawner : IStageSpawner
{
    /// <summary>Enemies appear farther than this from the player.</summary>
    protected const int SafeDistance = 1;

    public abstract List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx);

    /// <summary>A random candidate without a spawn blocker; not valid when there is none.</summary>
    public virtual HexCoords PickSpawnPosition(List<HexCoords> candidates) =>
        RandomUtil.GetRandomElement(candidates.FindAll(cell => !IsBlocked(cell)));

    protected static bool IsBlocked(HexCoords cell) =>
        GameboardManager.Instance.gameboardInvisible.GetNodeEntity(cell)?.entityConfigId == EntityConfigId.spawnBlocker;
}
