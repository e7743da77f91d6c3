public class StoredValueTests
{
    [Theory]
    [InlineData("1.0", "1.0.0", 0)]
    [InlineData("1.0.a", "1", 0)]
    [InlineData("", "0", 0)]
    [InlineData("1.0.2", "1.0.2.1", -1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0.-1", "1.0", -1)]
    public void Versions_compare_by_their_parts_and_equal_ones_hash_alike(string left, string right, int order)
    {
        var (a, b) = (new GameVersion(left), new GameVersion(right));

        Assert.Equal((order, order == 0), (a.CompareTo(b), a.GetHashCode() == b.GetHashCode()));
        Assert.Equal(left != "", a.Valid);
    }

    [Fact]
    public void Content_fills_stored_values_in_their_short_and_long_forms_and_copies_keep_them()
    {
        using var host = new HeadlessHost();
        host.AddAsset("Sample.data", """
            {
              "$type": "StoredValueSample", "plain": { "a": 1 }, "range": [2, 5], "cell": "(1,-1,0)", "json": { "a": [1, 2] },
              "big": 123456789012345678901234567890, "date": { "tick": 10 },
              "repaired": { "keys": ["", "x", "x"], "values": [5] },
              "repeated": { "keys": [1, 2, 1, 3], "values": ["a", "b", "c"] }
            }
            """);

        var sample = Resources.Load<StoredValueSample>("Sample")!.Copy();

        Assert.Equal("a:1", sample.plain.ToString());
        Assert.Equal("Element_0:5,x:0,Element_2:0", sample.repaired.ToString());
        Assert.Equal("1:a,2:b,3:", sample.repeated.ToString());
        Assert.Equal((2, 5, new HexCoords(1, -1)), (sample.range.from, sample.range.to, sample.cell));
        Assert.Equal("""{"a":[1,2]}""", sample.json.stringPresentation);
        Assert.Equal("123456789012345678901234567890", sample.big.ToString());
        Assert.Equal((10, DateTimeKind.Utc), (((DateTime)sample.date).Ticks, ((DateTime)sample.date).Kind));
    }

    [Fact]
    public void Releasing_the_last_reference_disposes()
    {
        var shared = new CountedResource();
        shared.Retain();

        shared.Release();
        Assert.False(shared.disposed);
        shared.Release();
        Assert.True(shared.disposed);
    }

    private sealed class CountedResource : Referable
    {
        public bool disposed;

        public override void Dispose() => disposed = true;
    }
}

public class StoredValueSample : DataObject
{
    public DictionaryStringInt plain = [];
    public DictionaryStringInt repaired = [];
    public DictionaryIntString repeated = [];
    public Range<int> range;
    public HexCoords cell;
    public JsonStringObject json = new();
    public BigIntegerWrapper big = new();
    public SerializableDateTime date = new();
}
