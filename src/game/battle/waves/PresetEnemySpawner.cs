/// <summary>Places a wave's enemies. Those beyond the wave's head count, or without room, wait for a later round.</summary>
public class PresetEnemySpawner(StageConfig stageConfig) : BaseStageSpawner
{
    /// <summary>
    /// Stands for no head count: placing stops when the lists run out or nothing fits.
    /// </summary>
    private const int NoLimit = 999;

    private readonly StageWaveConfig stageWaveConfig = stageConfig.stageWaveConfig!;

    /// <summary>The enemies still to come, wave by wave, oldest first.</summary>
    private readonly List<List<StageWaveEntityQueueSpawnData>> queuedStageSpawnDataList = [];

    /// <summary>The bosses and kill targets still to come, which no head count holds back.</summary>
    private readonly List<List<StageWaveEntityQueueSpawnData>> essentialSpawnDataList = [];

    /// <summary>
    /// Set by Spawn before it places anything and read by SpawnTargetCount. It matters for the
    /// head-counted enemies; with NoLimit as the target, the last enemy of the count is hardly ever
    /// reached.
    /// </summary>
    private bool playerHasValidJump;

    public override List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx)
    {
        var wave = stageWaveConfig.waves[waveIdx];
        // A wave laid out in a map adds nothing to the queues from its enemies list; only
        // essentials left from earlier waves are tried.
        if (!string.IsNullOrEmpty(wave.mapData))
        {
            return SpawnEssentials(gameboard, refPosition);
        }

        var entities = GameboardEntityManager.Instance;
        // The spawners for maps, obstacles and power-ups run before this one, so the jumps are
        // judged on the board they leave.
        playerHasValidJump = entities.playerEntity is { jump: { } jump } player && jump.GetValidJumpCoords(player.position).Count > 0;

        // The lookup builds each entry once, so the counts lowered later are the ones kept in the
        // lists. A key without entries yields an empty list, which RemoveSpent drops.
        var entries = wave.enemies.Select(settings => new StageWaveEntityQueueSpawnData(settings))
            .ToLookup(entry => IgnoreSpawnLimit(stageConfig, GameConfigManager.Instance.enemyConfig[entry.entitySettings.id]));
        essentialSpawnDataList.Add([.. entries[true]]);
        queuedStageSpawnDataList.Add([.. entries[false]]);

        // With 6 preferred, a minimum of 1 and 4 on the board, 2 are wanted; with 8 on the board
        // the minimum still asks for 1. Subentities do not count as heads.
        var wanted = Math.Max(wave.preferEnemyCount - entities.enemiesExcludeSubentities.Count(), wave.minEnemyCount);
        var created = SpawnEssentials(gameboard, refPosition);
        var queued = queuedStageSpawnDataList.Sum(list => list.Sum(entry => entry.remainingQuantity));
        // Essentials just placed use up part of the wanted number, and a result of 0 or less
        // places nobody. The cap at the queued number makes the target reachable: with 5 wanted
        // but 3 queued, the third is recognised as the last and can get the cell to jump over.
        created.AddRange(SpawnTargetCount(gameboard, refPosition, Math.Min(wanted - created.Count, queued), queuedStageSpawnDataList));
        return created;
    }

    /// <summary>Places every waiting boss and kill target that finds room; without them the stage cannot be won.</summary>
    public List<GameboardEntity> SpawnEssentials(Gameboard gameboard, HexCoords refPosition) =>
        SpawnTargetCount(gameboard, refPosition, NoLimit, essentialSpawnDataList);

    /// <summary>
    /// Bosses pass in any stage; a kill target passes only in a kill-count stage whose targets are
    /// not queueable.
    /// </summary>
    private static bool IgnoreSpawnLimit(StageConfig stage, EnemyConfig? enemy) =>
        enemy?.enemyType == EnemyType.Boss
        || (!stage.isTargetQueueable && stage.winningCondition is { type: GameStateConditionType.KillCount } goal
            && goal.targetId == enemy?.id);

    /// <summary>
    /// For an id with boss parts, a candidate counts only if each part, offset from it, lands on an
    /// empty, unblocked cell. Other enemies keep the candidates as they are.
    /// </summary>
    private static List<HexCoords> CellsWithRoom(StageWaveEntityQueueSpawnData entry, Gameboard gameboard, List<HexCoords> candidates) =>
        GameboardEntityManager.GetBossParts(entry.entitySettings.id) is { } parts
            ? candidates.FindAll(cell =>
                parts.TrueForAll(part => gameboard.IsNodeEmpty(cell + part.position) && !IsBlocked(cell + part.position)))
            : candidates;

    private List<GameboardEntity> SpawnTargetCount(
        Gameboard gameboard, HexCoords refPosition, int target, List<List<StageWaveEntityQueueSpawnData>> lists)
    {
        var created = new List<GameboardEntity>();
        RemoveSpent(lists);
        while (created.Count < target && lists.Count > 0)
        {
            // A player without a jump gets the last enemy of the wave to jump over.
            var forceValidPivot = created.Count == target - 1 && !playerHasValidJump;
            // The candidates are worked out anew for each enemy, since the last one placed has
            // taken cells. When nothing can be placed, the entries keep their counts for a later
            // round.
            if (SpawnOne(gameboard, GetSpawnPositionCandidates(gameboard, refPosition, forceValidPivot), lists) is not { } enemy)
            {
                break;
            }

            created.Add(enemy);
            RemoveSpent(lists);
        }

        return created;
    }

    private static void RemoveSpent(List<List<StageWaveEntityQueueSpawnData>> lists) =>
        lists.RemoveAll(list => list.TrueForAll(entry => entry.remainingQuantity <= 0));

    private GameboardEntity? SpawnOne(Gameboard gameboard, List<HexCoords> candidates, List<List<StageWaveEntityQueueSpawnData>> lists)
    {
        // Takes the oldest wave with an entry that fits, so a waiting enemy without room does not
        // hold back later waves.
        var placeable = lists
            .Select(list => list.FindAll(entry => entry.remainingQuantity > 0 && CellsWithRoom(entry, gameboard, candidates).Count > 0))
            .FirstOrDefault(entries => entries.Count > 0);
        if (placeable is null)
        {
            return null;
        }

        // The draw is among entries, not single enemies: one with 5 left has no more weight than
        // one with 1 left.
        var chosen = RandomUtil.GetRandomElement(placeable)!;
        var cell = PickSpawnPosition(CellsWithRoom(chosen, gameboard, candidates));
        var args = new GameboardEntityCreationArgs { level = chosen.entitySettings.level };
        var enemy = GameboardEntityManager.Instance.CreateNewEntity(chosen.entitySettings.id, cell, gameboard, args);
        if (enemy is not null)
        {
            // Counted only after creation, so an enemy that could not be created is still to come.
            chosen.remainingQuantity--;
        }

        return enemy;
    }

    private List<HexCoords> GetSpawnPositionCandidates(Gameboard gameboard, HexCoords refPosition, bool forceValidPivot)
    {
        // Distance must exceed 1, so the cells next to the player stay free and the nearest spawn
        // is 2 away.
        bool IsAllowed(HexCoords cell) => HexCoords.Distance(cell, refPosition) > SafeDistance && !IsBlocked(cell);

        if (forceValidPivot && GameboardEntityManager.Instance.playerEntity is { jump: { } jump } player
            && jump.GetValidPivot(player.position, cell => gameboard.IsNodeEmpty(cell) && IsAllowed(cell)) is { valid: true } pivot)
        {
            // The pivot is the sole candidate, so the enemy goes there or is not placed in this
            // call. Without a valid pivot the ordinary search below applies.
            return [pivot];
        }

        // The search is centred on the player, who may stand at the rim; on a map of radius 4 the
        // opposite rim is 8 cells away, hence twice the radius.
        return gameboard.GetEmptyNodes(refPosition, 2 * stageConfig.mapRadius, IsAllowed);
    }

    /// <summary>An entry of a wave, with how many of it have yet to appear.</summary>
    private sealed class StageWaveEntityQueueSpawnData(StageWaveEntitySettings entitySettings)
    {
        public readonly StageWaveEntitySettings entitySettings = entitySettings;
        /// <summary>
        /// Counts down here and leaves the settings untouched, so a looped wave queues its full
        /// quantity again.
        /// </summary>
        public int remainingQuantity = entitySettings.quantity;
    }
}
