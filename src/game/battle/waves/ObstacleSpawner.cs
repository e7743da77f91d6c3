/// <summary>Places a wave's obstacles, never on the outermost ring.</summary>
public class ObstacleSpawner(StageWaveConfig stageWaveConfig) : BaseStageSpawner
{
    public override List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx)
    {
        var created = new List<GameboardEntity>();
        foreach (var entry in stageWaveConfig.waves[waveIdx].obstacles)
        {
            for (var i = 0; i < entry.quantity; i++)
            {
                // Read again for each obstacle, since the one just placed has taken a cell. The
                // cap keeps the outer ring free: on a board of radius 4, an entry with radius 6
                // searches only up to 3.
                var candidates = gameboard.GetEmptyNodes(HexCoords.Zero, Math.Min(entry.radius, gameboard.GetRadius() - 1));
                if (candidates.Count == 0)
                {
                    return created;
                }

                var cell = PickSpawnPosition(candidates);
                // Empty cells exist but all are blocked, so the rest of this entry is dropped and
                // the next, perhaps with another radius, gets its turn.
                if (!cell.valid)
                {
                    break;
                }

                if (GameboardEntityManager.Instance.CreateNewEntity(ChooseId(entry), cell, gameboard) is { } obstacle)
                {
                    created.Add(obstacle);
                }
            }
        }

        return created;
    }

    /// <summary>
    /// An entry without an id draws anew for each obstacle, so one entry can yield a mixture.
    /// </summary>
    private static string ChooseId(StageWaveObstacleSettings entry) =>
        string.IsNullOrEmpty(entry.id) ? RandomUtil.GetRandomElement(GameConfigManager.Instance.obstacleConfig.GetValues())!.id : entry.id;
}
