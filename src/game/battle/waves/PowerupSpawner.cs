/// <summary>Places a wave's power-ups and the stage's bonus coins.</summary>
public class PowerupSpawner(StageConfig stageConfig, StageWaveConfig stageWaveConfig) : BaseStageSpawner
{
    private const string CoinId = "coin";

    /// <summary>The value of the bonus coin that each wave still owes.</summary>
    private readonly Dictionary<int, int>? randomizedBonusCoinSpawnTimingAndValue =
        PlanBonusCoins(stageConfig, stageWaveConfig.waves.Count);

    public override List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx)
    {
        var created = new List<GameboardEntity>();
        foreach (var entry in stageWaveConfig.waves[waveIdx].powerups)
        {
            for (var i = 0; i < entry.quantity; i++)
            {
                // A power-up that finds no cell is skipped, not kept for a later wave.
                if (PickCell(gameboard) is { valid: true } cell
                    && GameboardEntityManager.Instance.CreateNewEntity(ChooseId(entry), cell, gameboard) is { } powerup)
                {
                    created.Add(powerup);
                }
            }
        }

        // Comes last, so the wave's own power-ups have first call on the cells. The coin is not
        // part of the returned list.
        SpawnBonusCoin(gameboard, waveIdx);
        return created;
    }

    private static Dictionary<int, int>? PlanBonusCoins(StageConfig stage, int waveCount)
    {
        // A lower bound of 0 in either range turns bonus coins off for the stage, whatever the
        // upper bound.
        if (stage.bonusCoinCount.from == 0 || stage.bonusCoinValue.from == 0)
        {
            return null;
        }

        // Wave 0 gets no bonus coin: with 5 waves the draw is among 1 to 4. The drawn waves must
        // differ, because ToDictionary throws on a repeated key.
        var laterWaves = Enumerable.Range(0, waveCount).Skip(1);
        return RandomUtil.GetRandomElements(laterWaves, stage.bonusCoinCount.Random())
            .ToDictionary(wave => wave, _ => stage.bonusCoinValue.Random());
    }

    private static string ChooseId(StageWavePowerupSettings entry)
    {
        if (entry.id != StageWavePowerupSettings.random)
        {
            return entry.id;
        }

        // Coins are left out of the random draw; at least one other available power-up must be
        // configured, or there is no id to return.
        var eligible = GameConfigManager.Instance.powerupConfig
            .Where(config => config.isAvailable && config.powerupType != PowerupType.Coin);
        return RandomUtil.GetRandomElement(eligible)!.id;
    }

    private void SpawnBonusCoin(Gameboard gameboard, int waveIdx)
    {
        if (randomizedBonusCoinSpawnTimingAndValue is { } owed && owed.TryGetValue(waveIdx, out var value)
            && PickCell(gameboard) is { valid: true } cell
            && GameboardEntityManager.Instance.CreateNewEntity(CoinId, cell, gameboard)?.powerup is { } coin)
        {
            coin.data.value = value;
            // Settled only once the coin exists. If no cell was free, the debt stays until the
            // same wave index returns, as it can when the last waves loop; once paid, a looped
            // wave gives no second coin.
            owed.Remove(waveIdx);
        }
    }

    private HexCoords PickCell(Gameboard gameboard)
    {
        // One less than the map radius, which keeps the outermost ring free. The result is not
        // valid when no cell is empty or all are blocked, so callers must test it.
        var candidates = gameboard.GetEmptyNodes(HexCoords.Zero, stageConfig.mapRadius - 1);
        return candidates.Count == 0 ? HexCoords.Invalid : PickSpawnPosition(candidates);
    }
}
