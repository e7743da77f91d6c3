/// <summary>A small generator (SplitMix64) whose whole state is one number, so that it can be stored and continued.</summary>
public class GameRandom(int seed)
{
    private const int FractionBits = 53;

    /// <summary>Starts from the system's millisecond count.</summary>
    public GameRandom() : this(Environment.TickCount)
    {
    }

    public ulong State { get; set; } = (uint)seed;

    /// <summary>A fraction from 0 up to, but not including, 1.</summary>
    public virtual double NextDouble() => (NextBits() >> (64 - FractionBits)) / (double)(1UL << FractionBits);

    public int Next(int max) => Next(0, max);

    /// <summary>A whole number from the minimum up to, but not including, the maximum; the minimum when the two are equal.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        return (int)(min + (long)(NextDouble() * ((long)max - min)));
    }

    private ulong NextBits()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
