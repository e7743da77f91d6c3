namespace Overleap.Engine;

/// <summary>The engine's uniform random numbers. Seed it to repeat a run.</summary>
public static class EngineRandom
{
    private static Random generator = new();

    static EngineRandom() => StaticState.OnReset(() => generator = new Random());

    /// <summary>A fraction from 0 up to 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A whole number from the minimum up to, but without, the maximum; the minimum when there is none.</summary>
    public static int Range(int min, int max) => max > min ? generator.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
