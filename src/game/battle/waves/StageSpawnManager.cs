/// <summary>Brings the wave of the current round onto the board.</summary>
public class StageSpawnManager : Singleton<StageSpawnManager>
{
    private const string SpawnId = "default";
    private const int DebugWaveIdx = 1;

    /// <summary>Played when a spawn has created anything.</summary>
    public AudioClip? enemySpawnSfx;

    /// <summary>Replaces the waves by the spawner of the scene's <see cref="IDebugSpawnerSource"/>.</summary>
    public bool useDebugSpawner;

    private List<IStageSpawner> spawners = [];
    private StageWaveConfig? waveConfig;

    public int waveIdx => GameTurnManager.Instance.roundIdx.Value;

    private static HexCoords PlayerCell => GameboardEntityManager.Instance.playerEntity?.position ?? default;

    /// <summary>Returns the pieces created.</summary>
    public List<GameboardEntity> Spawn()
    {
        var board = GameboardManager.Instance.gameboard;

        // The player's cell is read for each spawner, because a wave's map may place a new player.
        List<GameboardEntity> created = WaveOfRound(waveIdx) is { } wave
            ? [.. spawners.SelectMany(spawner => spawner.Spawn(board, PlayerCell, SpawnId, wave))]
            : [.. spawners.OfType<PresetEnemySpawner>().SelectMany(spawner => spawner.SpawnEssentials(board, PlayerCell))];
        if (created.Count > 0)
        {
            BattleDisplay.Sound.PlaySound(enemySpawnSfx, volume: 1);
        }

        return created;
    }

    protected override void SingletonInitialize()
    {
        var stage = StageSetup.CurrentStage;
        waveConfig = stage.stageWaveConfig;
        if (useDebugSpawner)
        {
            spawners = [.. SceneObject.FindAll<IDebugSpawnerSource>().Select(source => source.CreateDebugSpawner())];
        }
        else if (waveConfig is not null)
        {
            spawners =
            [
                new MapDataSpawner(waveConfig),
                new ObstacleSpawner(waveConfig),
                new PowerupSpawner(stage, waveConfig),
                new PresetEnemySpawner(stage),
            ];
        }
    }

    /// <summary>None once the waves are used up, unless the last of them loop.</summary>
    private int? WaveOfRound(int round)
    {
        if (useDebugSpawner)
        {
            return DebugWaveIdx;
        }

        var count = waveConfig?.waves.Count ?? 0;
        var looping = waveConfig?.loopLastXWaves ?? 0;
        return round < count ? round : looping > 0 ? count - looping + (round - count) % looping : null;
    }
}
