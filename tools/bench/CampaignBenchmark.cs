/*
 * Measures how often two bots win each stage, and prints a table followed by summary figures. The
 * parent process lists the stages and deals them out to workers, which are this same program
 * started with a flag. A worker plays its stages and prints one line of JSON for each; the parent
 * parses these into results keyed by stage id. Standard output is thus the channel between the
 * processes, and a worker must print nothing else there.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Overleap.Bench;

/// <summary>Plays the campaign with a careful and a careless bot, in several processes because the engine's state is static.</summary>
internal sealed class CampaignBenchmark : Benchmark
{
    private const string WorkerFlag = "--worker";
    private const int DefaultSeeds = 50;
    private const int MaxWorkers = 4;

    public override string Name => "campaign";

    public override string Summary =>
        $"win rates of two bots on every stage; takes [SEEDS [START OF STAGE ID...]], {DefaultSeeds} seeds by default";

    public override void Run(string[] arguments)
    {
        // This must be tested first, since a worker's flag stands where the parent expects the
        // number of seeds.
        if (arguments is [WorkerFlag, var workerSeeds, .. var share])
        {
            // Formatting 0 is None, which keeps each result on one line, as the parent splits the
            // output at line breaks.
            Array.ForEach(share, stageId => Console.WriteLine(JObject.FromObject(Play(stageId, int.Parse(workerSeeds))).ToString(0)));
            return;
        }

        var seeds = arguments is [var count, ..] ? int.Parse(count) : DefaultSeeds;
        var worlds = ListWorlds(prefixes: [.. arguments.Skip(1)]);
        var results = PlayInWorkers([.. worlds.SelectMany(world => world.StageIds)], seeds);

        Console.WriteLine($"{"stage",-16}careful  careless  rounds  level  health  chain_{Playthrough.LongChain}+  stuck");
        foreach (var (worldId, stageIds) in worlds)
        {
            Array.ForEach(stageIds, id => PrintRow(id, [results[id]]));
            // The world's row pools the battles of its stages and takes medians anew, rather than
            // averaging the rows above.
            PrintRow(worldId, [.. stageIds.Select(id => results[id])]);
            Console.WriteLine();
        }

        Report("long_chain_rate", LongChainRate([.. results.Values.SelectMany(stage => stage.Careful)]));
        Report("careful_min_win_rate", results.Values.Min(stage => WinRate(stage.Careful)));
        // This covers only the last listed world. Prefixes can make that an earlier one, because
        // worlds without a matching stage are dropped.
        Report("careless_late_win_rate", worlds[^1].StageIds.Average(id => WinRate(results[id].Careless)));
        Report("stuck_battles", CountStuck(results.Values));
    }

    private static List<(string Id, string[] StageIds)> ListWorlds(string[] prefixes)
    {
        using var battle = new HeadlessBattle();
        bool IsAskedFor(string id) => prefixes.Length == 0 || prefixes.Any(prefix => id.StartsWith(prefix, StringComparison.Ordinal));

        return [.. battle.Tables.worldConfig
            .Select(world => (world.id, StageIds: Array.FindAll(world.stages_id, IsAskedFor)))
            .Where(world => world.StageIds.Length > 0)];
    }

    /// <summary>
    /// Both bots play seeds 0 to seeds - 1, one battle after another on the same HeadlessBattle.
    /// </summary>
    private static StageResult Play(string stageId, int seeds)
    {
        using var battle = new HeadlessBattle();
        battle.InstallAssetPack();
        Playthrough[] PlayAll(Func<HeadlessBattle, int, IPlayer> createPlayer) =>
            [.. Enumerable.Range(0, seeds).Select(seed => Playthrough.Of(battle, stageId, seed, createPlayer))];

        return new(stageId, PlayAll((game, seed) => new CarefulPlayer(game, seed)), PlayAll((game, seed) => new RandomPlayer(game, seed)));
    }

    private static double WinRate(IEnumerable<Playthrough> battles) => battles.Average(battle => battle.IsWon ? 1 : 0);

    private static int CountStuck(IEnumerable<StageResult> stages) =>
        stages.Sum(stage => stage.Careful.Concat(stage.Careless).Count(battle => battle.IsStuck));

    /// <summary>
    /// Weighs by rounds, not by battles: 5 long-chain rounds out of 200 give 0.025. The cast
    /// prevents integer division.
    /// </summary>
    private static double LongChainRate(List<Playthrough> battles) =>
        (double)battles.Sum(battle => battle.LongChainRounds) / battles.Sum(battle => battle.Rounds);

    /// <summary>Rounds, level and health are medians of the careful bot's wins; long chains are counted in all its battles.</summary>
    private static void PrintRow(string label, List<StageResult> stages)
    {
        List<Playthrough> careful = [.. stages.SelectMany(stage => stage.Careful)];
        // Without a win the figure is 0. For an even number of wins this is the lower middle
        // value: of four, index ceil(4 * 50 / 100) - 1 = 1, the second smallest.
        double Median(Func<Playthrough, double> figure) =>
            Percentile([.. careful.Where(battle => battle.IsWon).Select(figure).DefaultIfEmpty()], 50);

        // The widths match the header's columns, each with its two leading spaces, so change both
        // together.
        Console.WriteLine(
            $"{label,-16}{WinRate(careful),7:0.00}{WinRate(stages.SelectMany(stage => stage.Careless)),10:0.00}"
            + $"{Median(battle => battle.Rounds),8}{Median(battle => battle.Level),7}{Median(battle => battle.Health),8:0.00}"
            + $"{LongChainRate(careful),10:0.00}{CountStuck(stages),7}");
    }

    private Dictionary<string, StageResult> PlayInWorkers(List<string> stageIds, int seeds)
    {
        var workerCount = Math.Min(MaxWorkers, Environment.ProcessorCount);
        // Deals stages out in turn, so neighbours go to different workers: with 4 workers, 10
        // stages split into 3, 3, 2 and 2.
        var shares = stageIds.Index().GroupBy(stage => stage.Index % workerCount, stage => stage.Item);
        // Shares finish in any order, so results are looked up by id. A stage id that occurs twice
        // would throw here.
        return shares.AsParallel()
            .SelectMany(share => RunWorker(share, seeds))
            .Select(line => JObject.Parse(line).ToObject<StageResult>()!)
            .ToDictionary(stage => stage.StageId);
    }

    /// <summary>A battle that hangs or logs an error ends its worker, and with it the benchmark.</summary>
    private string[] RunWorker(IEnumerable<string> stageIds, int seeds)
    {
        string[] arguments = [typeof(Benchmark).Assembly.Location, Name, WorkerFlag, $"{seeds}", .. stageIds];
        using var worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end must come before the wait, or a worker that fills the pipe would
        // block and never exit.
        var output = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return worker.ExitCode == 0
            ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : throw new InvalidOperationException($"A battle failed in one of {string.Join(", ", stageIds)}.");
    }

    /// <summary>
    /// Crosses the process boundary as JSON, so what the table needs from a Playthrough must
    /// survive that round trip.
    /// </summary>
    private sealed record StageResult(string StageId, Playthrough[] Careful, Playthrough[] Careless);
}
