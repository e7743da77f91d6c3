/*
 * Measures the battle model on a small and then a large board. Measure builds a stage whose wave
 * loops, and PlayFor enters it afresh for every hundred rounds, with the clock stopped meanwhile.
 * PlayFor runs twice on the same battle and player: the first result is thrown away as warm-up and
 * the second is reported.
 */
using System.Diagnostics;

namespace Overleap.Bench;

/// <summary>Times whole rounds of random play on one thread, with the board kept topped up with enemies.</summary>
internal sealed class RulesBenchmark : Benchmark
{
    private const int Seed = 1;
    private const int RoundsPerBattle = 100;
    private const string StageId = "benchmark";
    private static readonly string[] EnemyIds = ["enemy_melee", "water_strider", "archerfish", "bamboo_mantis"];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);

    public override string Name => "rules";

    public override string Summary => "rounds a second that the battle model plays with no display";

    public override void Run(string[] arguments)
    {
        Measure(radius: 5, enemyCount: 20);
        Measure(radius: 10, enemyCount: 80);
    }

    private static void Measure(int radius, int enemyCount)
    {
        using var battle = new HeadlessBattle(Seed);
        // The count is split evenly by integer division, 20 into 5 of each kind and 80 into 20, so
        // a count that is no multiple of four would lose the remainder.
        var wave = new StageWave
        {
            preferEnemyCount = enemyCount,
            enemies = [.. EnemyIds.Select(id =>
                new StageWaveEntitySettings { id = id, level = 1, quantity = enemyCount / EnemyIds.Length })],
        };

        // Without experience the frog never outgrows the enemies, so that the last round is like the first.
        battle.AddStage(new StageConfig { id = StageId, mapRadius = radius, disableExp = true }, [wave], loopLastXWaves: 1);
        var player = new RandomPlayer(battle, Seed);
        PlayFor(WarmUp, battle, player);
        var roundsPerSecond = PlayFor(Duration, battle, player);
        Report("radius", radius);
        Report("enemies", battle.Entities.enemies.Count());
        Report("rounds_per_second", Math.Round(roundsPerSecond));
    }

    /// <summary>Plays one long battle after another; entering the stage is not timed.</summary>
    private static double PlayFor(TimeSpan duration, HeadlessBattle battle, RandomPlayer player)
    {
        var rounds = 0;
        var clock = new Stopwatch();
        // Time is checked only between battles, so the last one always finishes and its hundred
        // rounds count in full.
        for (; clock.Elapsed < duration; rounds += RoundsPerBattle)
        {
            battle.Enter(StageId);
            // Set again after each entry, so that damage cannot end the frog's battle before its
            // hundred rounds are played.
            battle.Player.SetAttribute(AttributeKeys.Entity.DamageReceiveMultiplier, 0.0);
            clock.Start();
            for (var round = 0; round < RoundsPerBattle; round++)
            {
                player.PlayRound();
            }

            clock.Stop();
        }

        return rounds / clock.Elapsed.TotalSeconds;
    }
}
