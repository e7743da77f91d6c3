/*
 * Drives a seeded Soak until enough rounds are played, then prints coverage, heap growth and
 * failures. Two handlers work during the run and are attached before it starts: one prints each
 * failure as it happens, the other samples the heap at two stage entries. The exit code set at the
 * end is what the main program returns, 1 if anything failed.
 */
namespace Overleap.Bench;

/// <summary>Plays the whole game for hours of game time, and looks for errors, hangs and memory that is never given back.</summary>
internal sealed class SoakBenchmark : Benchmark
{
    private const int DefaultRounds = 10_000;
    private const int DefaultSeed = 1;
    private const int EarlyEntry = 20;
    private const int LateEntry = 300;
    private const int MostPictures = 10;

    public override string Name => "soak";

    public override string Summary => $"errors, hangs and leaks in restless play; takes [ROUNDS [SEED]], {DefaultRounds} rounds by default";

    public override void Run(string[] arguments)
    {
        // "soak 500 7" plays 500 rounds with seed 7; text that is not a number throws.
        var rounds = arguments is [var count, ..] ? int.Parse(count) : DefaultRounds;
        var seed = arguments is [_, var chosen, ..] ? int.Parse(chosen) : DefaultSeed;
        Dictionary<int, long> heapAtEntry = [];
        using var soak = new Soak(seed);
        soak.Failed += failure => Show(failure, soak.Failures.Count);
        soak.StageEntered += () =>
        {
            // The full collection keeps garbage that merely awaits collection from passing for a
            // leak.
            if (soak.StageEntries is EarlyEntry or LateEntry)
                heapAtEntry[soak.StageEntries] = GC.GetTotalMemory(forceFullCollection: true);
        };
        soak.RunUntil(() => soak.Rounds >= rounds);

        Report("seed", seed);
        Report("rounds", soak.Rounds);
        Report("stage_entries", soak.StageEntries);
        Report("hours_played", TimeSpan.FromSeconds(Time.UnscaledClock).TotalHours);
        ReportCoverage(soak.Coverage);
        // A run too short to reach the late entry prints no heap lines. Growth is relative to the
        // early sample, so 1000 KiB growing to 1100 gives 10.
        if (heapAtEntry.TryGetValue(LateEntry, out var late))
        {
            Report("heap_early_kib", heapAtEntry[EarlyEntry] / 1024);
            Report("heap_late_kib", late / 1024);
            Report("heap_growth_percent", 100.0 * late / heapAtEntry[EarlyEntry] - 100);
        }

        Report("soak_errors", soak.Failures.Count(failure => !failure.IsHang));
        Report("soak_hangs", soak.Failures.Count(failure => failure.IsHang));
        Environment.ExitCode = soak.Failures.Count > 0 ? 1 : 0;
    }

    private static void Show(SoakFailure failure, int number)
    {
        Console.Error.WriteLine(failure);
        // The run stops once Rounds reaches its argument, so one more than the failing round is
        // needed to play that round again.
        Console.Error.WriteLine($"Replay: dotnet run -c Release --project tools/bench -- soak {failure.Round + 1} {failure.Seed}");
        // Later failures still print their text and replay command, but save no picture.
        if (number > MostPictures)
            return;

        var picture = Path.Combine(Path.GetTempPath(), $"overleap-soak-{failure.Seed}-{failure.Round}.png");
        DrawListPainter.SavePng(picture);
        Console.Error.WriteLine($"The screen: {picture}\n");
    }

    private static void ReportCoverage(SoakCoverage seen)
    {
        var tables = GameConfigManager.Instance;
        ReportShare("stages_entered", seen.StagesEntered, StagePlayer.Campaign);
        ReportShare("stages_won", seen.StagesWon, StagePlayer.Campaign);
        ReportShare("abilities_taken", seen.Abilities, [.. tables.abilityConfig.GetIds()]);
        ReportShare("items_used", seen.Items, [.. tables.activeItemConfig.GetIds()]);
        ReportShare("control_modes", seen.Modes, Enum.GetValues<GameOptionControlType>());
        ReportShare("speeds", seen.Speeds, GameViewController.Speeds);
        foreach (var (kind, count) in seen.Counts)
            Report(kind, count);
    }

    private static void ReportShare<T>(string key, HashSet<T> seen, IReadOnlyCollection<T> all)
    {
        // Values seen that are not in the full list are ignored, so the share cannot exceed the
        // whole.
        var missing = all.Except(seen).ToList();
        var gaps = missing.Count > 0 ? $" (not {string.Join(", ", missing)})" : "";
        Console.WriteLine($"{key}: {all.Count - missing.Count} of {all.Count}{gaps}");
    }
}
