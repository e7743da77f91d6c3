/// <summary>
/// Checks random picks, weighted picks and the handling of the shared game generator. Tests that
/// need an exact outcome install a generator with scripted fractions, which also counts its draws;
/// others use seeded generators. The generator is static state in RandomUtil, so a test installs
/// its own before relying on the numbers. A headless host lives as long as each test instance.
/// </summary>
public sealed class RandomTests : IDisposable
{
    private const double AlmostOne = 1 - 1e-12;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The index is the draw times the count, cut to a whole number: 0.25 * 4 = 1. An empty
    /// sequence gives -1 but still spends its draw, so the count of draws does not depend on the
    /// content.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(0.25, 4, 1)]
    [InlineData(AlmostOne, 12, 11)]
    [InlineData(0.5, 0, -1)]
    public void A_uniform_pick_spends_one_draw_and_misses_only_when_there_is_nothing(double draw, int count, int expected)
    {
        var generator = Rig(draw);

        Enumerable.Range(0, count).GetRandomElement(out var index);

        Assert.Equal((expected, 1), (index, generator.draws));
    }

    /// <summary>
    /// The draw times the total is compared with the running sum, and a tie goes to the next
    /// element: 0.24 * 4 falls below 1, but 0.25 * 4 does not. Elements of weight 0 are passed
    /// over, even at the end. In the last row the total is summed in float, where 16777216 + 1
    /// stays 16777216, so the point lies inside the first weight.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0f, 1 }, "1")]
    [InlineData(0.24, new[] { 1f, 3 }, "0")]
    [InlineData(0.25, new[] { 1f, 3 }, "1")]
    [InlineData(0.5, new[] { 0f, 0 }, null)]
    [InlineData(AlmostOne, new[] { 1f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0 }, "11")]
    [InlineData(0.9999999, new[] { 16777216f, 1, 1 }, "0")]
    public void A_weighted_pick_finds_an_element_with_weight_whenever_there_is_one(double draw, float[] weights, string? expected)
    {
        Rig(draw);

        Assert.Equal(expected, weights.Index().ToDictionary(entry => $"{entry.Index}", entry => entry.Item).GetRandomElementWeighted());
    }

    [Fact]
    public void A_weighted_pick_reads_every_weight_before_it_draws()
    {
        // In the second pick the first element takes 0.9 as its weight, the total is 1.9, and 0.1
        // * 1.9 = 0.19 falls in that element. Drawing before reading the weights would choose 2.
        var generator = Rig(0.9, 0.1);

        Assert.Throws<InvalidOperationException>(() => new[] { 1, 2 }.GetRandomElementWeighted<int>(_ => throw new InvalidOperationException()));
        Assert.Equal(0, generator.draws);

        // A weight that draws for itself takes the first number, and the pick the one after it.
        Assert.Equal(1, new[] { 1, 2 }.GetRandomElementWeighted(element => element == 1 ? (float)RandomUtil.Random.NextDouble() : 1));
        Assert.Equal(2, generator.draws);
    }

    [Fact]
    public void Picks_without_replacement_end_when_the_sequence_is_used_up()
    {
        int[] items = [1, 2, 3, 4, 5];

        Assert.Equal(items, items.GetRandomElements(9).Order());
        Assert.Equal(9, items.GetRandomElements(9, replacement: true).Count);
    }

    [Fact]
    public void Neither_a_temporary_generator_nor_cosmetic_picks_disturb_the_stored_sequence()
    {
        RandomUtil.SetRandom(new GameRandom(1));
        // One draw moves the sequence off its start, so going back to the bare seed would not pass
        // for restoring it.
        RandomUtil.FlipCoin(0.5);
        var restored = RandomUtil.DeserializeRandom(RandomUtil.SerializeRandom());

        RandomUtil.SetRandom(new GameRandom(2));
        RandomUtil.FlipCoin(0.5);
        RandomUtil.ResetRandom();
        new[] { 1, 2 }.RandomItem();
        new Range<int>(1, 9).Random();

        Assert.Equal(restored.NextDouble(), RandomUtil.Random.NextDouble());
    }

    [Fact]
    public void Draws_cover_their_range_evenly()
    {
        var generator = new GameRandom(7);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => generator.Next(-2, 2)).ToDictionary();

        Assert.Equal([-2, -1, 0, 1], counts.Keys.Order());
        // Each of the four values is expected 1000 times, and the fixed seed makes the counts
        // repeatable.
        Assert.All(counts.Values, count => Assert.InRange(count, 900, 1100));
        // Range includes its upper bound, whereas Next above excludes it.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => new Range<int>(2, 4).Random()).Distinct().Order());
    }

    /// <summary>Installs a generator that gives these fractions in turn, and then the last one again and again.</summary>
    private static FixedDraws Rig(params double[] draws)
    {
        var generator = new FixedDraws(draws);
        RandomUtil.SetRandom(generator);
        return generator;
    }

    private sealed class FixedDraws(double[] sequence) : GameRandom
    {
        public int draws;

        /// <summary>
        /// The counter goes on past the end while the index stops at the last fraction, so draws
        /// remains the true number of calls.
        /// </summary>
        public override double NextDouble() => sequence[Math.Min(draws++, sequence.Length - 1)];
    }
}
