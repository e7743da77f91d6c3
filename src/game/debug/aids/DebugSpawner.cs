/// <summary>Spawns ten plain enemies in place of a wave, the last of them where the player can jump it if no other jump is open.</summary>
public class DebugSpawner : BaseStageSpawner
{
    private const int EnemyCount = 10;
    private const string EnemyId = "enemy_melee";

    private static GameboardEntity Player => GameboardEntityManager.Instance.playerEntity!;

    /// <returns>An empty list: the pieces made are not reported.</returns>
    public override List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx)
    {
        for (var pass = 1; pass <= EnemyCount; pass++)
        {
            var forcePivot = pass == EnemyCount && Player.jump!.GetValidJumpCoords(Player.position).Count == 0;
            var cell = PickSpawnPosition(GetSpawnPositionCandidates(gameboard, refPosition, forcePivot));
            if (!cell.valid)
                break;
            GameboardEntityManager.Instance.CreateNewEntity(EnemyId, cell, gameboard);
        }

        return [];
    }

    public List<HexCoords> GetSpawnPositionCandidates(Gameboard gameboard, HexCoords refPosition, bool forcePivot)
    {
        if (forcePivot && GetValidPivotPoint(cell => gameboard.IsNodeEmpty(cell) && IsFarEnough(cell)) is { valid: true } pivot)
            return [pivot];
        return gameboard.GetEmptyNodes(refPosition, 2 * StageSetup.CurrentStage.mapRadius, IsFarEnough);

        bool IsFarEnough(HexCoords cell) => HexCoords.Distance(cell, refPosition) > SafeDistance;
    }

    public HexCoords GetValidPivotPoint(Func<HexCoords, bool> predicate) => Player.jump!.GetValidPivot(Player.position, predicate);
}

/// <summary>Place it in a stage scene whose spawn manager has <see cref="StageSpawnManager.useDebugSpawner"/> set.</summary>
public class DebugSpawnerSource : Component, IDebugSpawnerSource
{
    public BaseStageSpawner CreateDebugSpawner() => new DebugSpawner();
}
