using System.Diagnostics;

namespace Overleap.Bench;

/// <summary>Kills a process that saves in a loop, at a random moment, and checks that a whole and recent save is left.</summary>
internal sealed class SaveKillBenchmark : Benchmark
{
    private const string WriterFlag = "--writer";
    private const int DefaultKills = 200;
    private const int LongestRunMs = 40;

    /// <summary>Entries that make the save large, so that more kills fall in the middle of a write.</summary>
    private const int Ballast = 5000;

    public override string Name => "save-kill";

    public override string Summary => $"Kills a saving process N times ({DefaultKills} by default) and counts the saves lost.";

    private static BigInteger Counter => CurrencyManager.Instance.GetCurrency(CurrencyKeys.GEM).Value;

    private static Dictionary<string, bool> BallastEntries => GameSaveManager.Instance.gameSave.entityHelpPageData.helpPageShown;

    public override void Run(string[] arguments)
    {
        if (arguments is [WriterFlag, var writerFolder])
        {
            SaveForever(writerFolder);
            return;
        }

        var kills = arguments is [var count] ? int.Parse(count) : DefaultKills;
        var folder = Directory.CreateTempSubdirectory("overleap-save-kill-");
        var lost = 0;
        for (var i = 0; i < kills; i++)
        {
            var confirmed = RunAndKillWriter(folder.FullName);
            lost += HoldsSave(folder.FullName, confirmed) ? 0 : 1;
        }

        // Each writer has a temporary file of its own, which only a kill in the middle of a write leaves behind.
        var duringWrite = folder.GetFiles("*.tmp").Length;
        folder.Delete(recursive: true);
        Report("kills", kills);
        Report("kills_during_write", duringWrite);
        Report("saves_lost", lost);
    }

    /// <summary>Counts up in the save, and prints each number once it has been written.</summary>
    private static void SaveForever(string folder)
    {
        using var host = new HeadlessHost(folder);
        for (var i = 0; i < Ballast; i++)
            BallastEntries[$"creature_{i}"] = true;

        while (true)
        {
            CurrencyManager.Instance.AddCurrency(new Currency(CurrencyKeys.GEM, 1));
            GameSaveManager.Instance.Save();
            Console.WriteLine(Counter);
        }
    }

    /// <summary>Gives the last number that the writer reported as saved.</summary>
    private BigInteger RunAndKillWriter(string folder)
    {
        string[] arguments = [typeof(Benchmark).Assembly.Location, Name, WriterFlag, folder];
        using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = writer.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The writer ended before its first save.");
        Thread.Sleep(Random.Shared.Next(LongestRunMs));
        writer.Kill();
        writer.WaitForExit();

        var later = writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return BigInteger.Parse(later.LastOrDefault(first));
    }

    /// <summary>The file must hold the last save that was confirmed, or the one after it.</summary>
    private static bool HoldsSave(string folder, BigInteger confirmed)
    {
        using var host = new HeadlessHost(folder);
        var isWhole = BallastEntries.Count == Ballast && (Counter == confirmed || Counter == confirmed + 1);

        // A damaged file is what is being counted, and no reason to stop.
        foreach (var error in host.UnexpectedErrors.ToList())
        {
            host.ExpectError(error);
            isWhole = false;
        }

        return isWhole;
    }
}
