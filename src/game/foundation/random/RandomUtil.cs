using System.Globalization;

/// <summary>The one generator that the rules draw from. Every flip and pick spends exactly one draw, whatever its outcome.</summary>
public static class RandomUtil
{
    private static GameRandom? m_random;
    private static GameRandom? previousRandom;

    static RandomUtil() => StaticState.OnReset(() => m_random = previousRandom = null);

    public static GameRandom Random => m_random ??= new GameRandom();

    /// <summary>Installs another generator. Only the one it replaces is remembered.</summary>
    public static void SetRandom(GameRandom generator)
    {
        previousRandom = m_random;
        m_random = generator;
    }

    /// <summary>Brings back the generator that the last <see cref="SetRandom"/> replaced.</summary>
    public static void ResetRandom() => m_random = previousRandom;

    /// <summary>A whole number from the minimum up to, but not including, the maximum.</summary>
    public static int GetRandomInt(int minimum, int maximum) => Random.Next(minimum, maximum);

    public static float GetRandomFloat(float minimum, float maximum) => (maximum - minimum) * (float)Random.NextDouble() + minimum;

    public static bool FlipCoin(double chance) => Random.NextDouble() < chance;

    /// <summary>A uniform pick, or the default for an empty sequence.</summary>
    public static T? GetRandomElement<T>(this IEnumerable<T> sequence) => sequence.GetRandomElement(out _);

    public static T? GetRandomElement<T>(this IEnumerable<T> sequence, out int idx)
    {
        var draw = Random.NextDouble();
        var elements = AsList(sequence);
        idx = IndexByWeight(draw, [.. elements.Select(_ => 1f)]);
        return elements.ElementAtOrDefault(idx);
    }

    /// <summary>Up to <paramref name="count"/> uniform picks. Without replacement they end when the sequence is used up.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> sequence, int count, bool replacement = false)
    {
        var pool = sequence.ToList();
        var picks = new List<T>();
        while (picks.Count < count && pool.Count > 0)
        {
            picks.Add(pool.GetRandomElement(out var index)!);
            if (!replacement)
                pool.RemoveAt(index);
        }

        return picks;
    }

    /// <summary>A pick in proportion to the weights, or the default when nothing has any weight.</summary>
    public static T? GetRandomElementWeighted<T>(this IEnumerable<T> sequence, Func<T, float> weightFunc) =>
        PickByWeight(sequence, weightFunc, Random.NextDouble);

    public static T? GetRandomElementWeighted<T>(this IReadOnlyDictionary<T, float> weightDict) =>
        weightDict.Keys.GetRandomElementWeighted(element => weightDict[element]);

    /// <summary>The weighted pick that the given fraction stands for. Nothing is drawn.</summary>
    public static T? GetElementWeighted<T>(float rand, IEnumerable<T> sequence, Func<T, float> weightFunc) =>
        PickByWeight(sequence, weightFunc, () => rand);

    public static byte[] SerializeRandom() => TextRecord.Encode(Random.State.ToString(CultureInfo.InvariantCulture));

    /// <summary>A generator that continues the stored sequence. It is not installed.</summary>
    public static GameRandom DeserializeRandom(byte[] bytes) =>
        new() { State = ulong.Parse(TextRecord.Decode(bytes), CultureInfo.InvariantCulture) };

    private static IReadOnlyList<T> AsList<T>(IEnumerable<T> sequence) => sequence as IReadOnlyList<T> ?? [.. sequence];

    /// <summary>Reads every weight before the number is drawn: a weight that fails spends no draw, and one that draws itself comes first.</summary>
    private static T? PickByWeight<T>(IEnumerable<T> sequence, Func<T, float> weightFunc, Func<double> draw)
    {
        var elements = AsList(sequence);
        float[] weights = [.. elements.Select(weightFunc)];
        return elements.ElementAtOrDefault(IndexByWeight(draw(), weights));
    }

    private static int IndexByWeight(double draw, float[] weights)
    {
        var total = weights.SumInSinglePrecision();
        if (!(total > 0))
            return -1;

        var reached = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            reached += weights[i] / total;
            if (draw < reached)
                return i;
        }

        // Rounding can leave the shares just short of 1. What is left over belongs to the last element that can be picked.
        return Array.FindLastIndex(weights, weight => weight > 0);
    }
}
