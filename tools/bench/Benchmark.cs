namespace Overleap.Bench;

/// <summary>One measurement that can be asked for by name. Every subclass is found by itself.</summary>
internal abstract class Benchmark
{
    public abstract string Name { get; }

    /// <summary>What it measures, in one line.</summary>
    public abstract string Summary { get; }

    /// <summary>Measures, with the arguments that follow the name.</summary>
    public abstract void Run(string[] arguments);

    protected static void Report(string key, double value) => Console.WriteLine($"{key}: {value:0.###}");

    /// <summary>The value that the given percentage of the samples does not exceed.</summary>
    protected static double Percentile(IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(samples.Count * percent / 100) - 1));
}
