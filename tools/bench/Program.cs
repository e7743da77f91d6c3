/*
 * Finds the concrete Benchmark classes by reflection, so a new one needs no registration, only a
 * parameterless constructor. The first argument picks one by exact name and the rest go to it;
 * otherwise the names are listed and 2 is returned.
 */
using System.Globalization;
using Overleap.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var benchmarks = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();

if (benchmarks.Find(benchmark => benchmark.Name == args.FirstOrDefault()) is { } chosen)
{
    chosen.Run(args[1..]);
    return Environment.ExitCode;
}

Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/bench -- NAME");
foreach (var benchmark in benchmarks)
    Console.Error.WriteLine($"  {benchmark.Name,-12}{benchmark.Summary}");
return 2;
