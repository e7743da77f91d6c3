public static class RangeExtensions
{
    /// <summary>A whole number between the bounds, both included, from the engine's generator and not the one of the rules.</summary>
    public static int Random(this Range<int> range) => EngineRandom.Range(range.from, range.to + 1);
}
