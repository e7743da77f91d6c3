/*
 * Checks how the game's shared serializer settings turn JSON into game values and back. A case
 * builds a small JSON text or object, passes it through the settings for configuration, saves,
 * maps or asset objects, and compares the outcome. A bad member of the sample type must log one
 * error, keep its starting value and let the reader go on to the next member. The headless host
 * collects logged errors; xUnit builds the class anew for each case, so no log carries over to the
 * next.
 */
using Newtonsoft.Json;
using static GameJsonSerializationSettings;

public sealed class JsonSettingsTests : IDisposable
{
    private const string ReadError = "Deserialization error:";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A plain number fills both ends of a range, so -7 gives -7..-7. In a string, the parts
    /// between dashes are the ends: "5-1-x" gives 5..1, so the ends are not sorted and a third part
    /// is ignored. An empty string gives 0..0 and does not keep the 8..9 that the sample starts
    /// with.
    /// </summary>
    [Theory]
    [InlineData("tag", "\"player|ENEMY\"", "Unit")]
    [InlineData("whole", "-7", "-7..-7")]
    [InlineData("whole", "\"5-1-x\"", "5..1")]
    [InlineData("whole", "\"\"", "0..0")]
    [InlineData("real", "5", "5..5")]
    [InlineData("real", "\"0.5-2.5\"", "0.5..2.5")]
    [InlineData("cell", "\"(1,-1,0)\"", "(1,-1,0)")]
    [InlineData("raw", """{ "a": 1, "b": [1, 2] }""", """{"a":1,"b":[1,2]}""")]
    [InlineData("date", "\"2030-01-02T03:04:05Z\"", "2030-01-02T03:04:05")]
    [InlineData("date", "\"2 January 2030\"", "2030-01-02T00:00:00")]
    [InlineData("counts", """{ "a": 1, "b": 2 }""", "a:1,b:2")]
    public void Configuration_values_are_read_from_their_short_forms(string member, string json, string expected)
    {
        // With two dollar signs, double braces are holes and single braces are JSON text.
        var sample = GameConfigJsonSerializationSettings.Read<Sample>($$"""{ "{{member}}": {{json}} }""")!;

        Assert.Equal(expected, Describe(sample.GetFieldValue(member)));
    }

    /// <summary>
    /// A negative end is refused in a string, though a plain -7 is accepted. A "$type" is refused
    /// both for a type outside the game and for one that does not fit the member.
    /// </summary>
    [Theory]
    [InlineData("tag", "3")]
    [InlineData("tag", "\"player|\"")]
    [InlineData("whole", "\"-3\"")]
    [InlineData("cell", "\"(1,2)\"")]
    [InlineData("raw", "[1, { \"a\": 2 }]")]
    [InlineData("anything", """{ "$type": "System.IO.FileInfo, System.IO.FileSystem" }""")]
    [InlineData("anything", """{ "$type": "Timer, Some.Other.Module" }""")]
    [InlineData("effect", """{ "$type": "Timer" }""")]
    public void A_bad_member_is_logged_and_keeps_its_value_while_the_rest_is_read(string member, string json)
    {
        // The member "last" follows the bad one, so its value of 1 shows that reading went on
        // after the error.
        var sample = GameConfigJsonSerializationSettings.Read<Sample>($$"""{ "{{member}}": {{json}}, "last": 1 }""")!;

        Assert.Equal((Describe(new Sample().GetFieldValue(member)), 1), (Describe(sample.GetFieldValue(member)), sample.last));
        // The error is counted while it is still unexpected, and is declared as expected
        // afterwards.
        Assert.StartsWith(ReadError, Assert.Single(host.UnexpectedErrors));
        host.ExpectError(ReadError);
    }

    [Fact]
    public void A_value_of_a_derived_game_type_is_written_with_its_name_and_read_back()
    {
        // The list's element type is object, which differs from the value's own type, so the
        // writer has to add "$type" for the value to be restored.
        var json = SaveFileJsonSerializationSettings.Write(new List<object> { new StatisticsAverageValue { count = 2 } });

        Assert.StartsWith("""[{"$type":"StatisticsAverageValue",""", json);
        Assert.Equal(2, Assert.IsType<StatisticsAverageValue>(SaveFileJsonSerializationSettings.Read<List<object>>(json)![0]).count);
    }

    [Theory]
    [InlineData("GameVersions", true)]
    [InlineData("Timer", false)]
    [InlineData("System.Uri, System.Private.Uri", false)]
    [InlineData("StoredValueSample, Overleap.Game.Tests", false)]
    public void Stage_settings_may_name_only_a_fitting_type_of_the_game(string type, bool isAllowed)
    {
        // Works on a copy, so that replacing the converters leaves the shared settings as they
        // are.
        var settings = new JsonSerializerSettings(AssetObjectJsonSerializationSettings) { Converters = [new StageSettingsJsonConverter()] };
        if (!isAllowed)
            host.ExpectError(ReadError);

        var read = settings.Read<DataObject>($$"""{ "$type": "{{type}}", "AppVersion": "1.2" }""");

        Assert.Equal(isAllowed ? "1.2" : null, ((GameVersions?)read)?.AppVersion);
    }

    [Fact]
    public void A_save_holds_only_what_can_be_read_back()
    {
        // The balance has twenty digits and exceeds the range of a long, so the exact comparison
        // below would fail if it passed through a long or a double.
        const string json = """{"version":{"versionIntegers":[1,2]},"balances":{"COIN":{"Value":99999999999999999999}}}""";

        var save = SaveFileJsonSerializationSettings.Read<Save>(json)!;

        Assert.Equal(new GameVersion("1.2"), save.version);
        // The getter-only Currencies is missing from the expected text: a computed member is not
        // written.
        Assert.Equal(json, SaveFileJsonSerializationSettings.Write(save));
    }

    [Fact]
    public void Maps_key_by_cell_and_hold_reactive_properties_as_their_values()
    {
        var board = new ReactiveDictionary<HexCoords, GenericReactiveProperty<StatisticsAverageValue?>>
        {
            [new HexCoords(1, -1)] = new(new StatisticsAverageValue { count = 3 }),
            [HexCoords.Zero] = new(),
        };

        var json = MapDataJsonSerializationSettings.Write(board);
        var read = MapDataJsonSerializationSettings
            .Read<ReactiveDictionary<HexCoords, GenericReactiveProperty<StatisticsAverageValue>>>(json)!;

        // The key carries a third coordinate that brings the sum to zero, as in 1 - 1 + 0. A
        // property is written as its bare value, with no wrapping object.
        Assert.Equal("""{"(1,-1,0)":{"totalValue":0,"averageValue":0,"count":3},"(0,0,0)":null}""", json);
        Assert.Equal(3, read[new HexCoords(1, -1)].Value.count);
        // A property that held null comes back as a null entry, not as a property with a null
        // value, so readers must check the entry itself.
        Assert.Null(read[HexCoords.Zero]);
    }

    [Fact]
    public void Only_numbers_flags_and_game_objects_are_read_into_reactive_properties()
    {
        host.ExpectError("ReactiveProperty serialization not handled");

        // A quoted number is accepted for an int property, while the string property below logs
        // the expected error and gives null.
        Assert.Equal(12, MapDataJsonSerializationSettings.Read<GenericReactiveProperty<int>>("\"12\"")!.Value);
        Assert.Equal(12, MapDataJsonSerializationSettings.Read<GenericReactiveProperty<BigInteger>>("12")!.Value);
        Assert.Null(MapDataJsonSerializationSettings.Read<GenericReactiveProperty<string>>("\"text\""));
    }

    /// <summary>
    /// Doubles are formatted with the invariant culture, so 0.5 keeps its point on a machine that
    /// writes decimal commas.
    /// </summary>
    private static string? Describe(object? value) => value switch
    {
        Range<int> range => $"{range.from}..{range.to}",
        Range<double> range => FormattableString.Invariant($"{range.from}..{range.to}"),
        JsonStringObject raw => raw.stringPresentation,
        SerializableDateTime date => ((DateTime)date).ToString("s"),
        _ => value?.ToString(),
    };

    /// <summary>
    /// Several fields start with values unlike their type's default, such as 8..9, which tells a
    /// member that was kept from one that was reset. Cases find the fields by name.
    /// </summary>
    public class Sample
    {
        public GameboardEntityTag tag = GameboardEntityTag.Obstacle;
        public Range<int> whole = new(8, 9);
        public Range<double> real;
        public HexCoords cell = new(8, 9);
        public JsonStringObject? raw;
        public SerializableDateTime? date;
        public DictionaryStringInt? counts;
        public object? anything;
        public BaseAttributeEffect? effect;
        public int last;
    }

    public class Save
    {
        public GameVersion version;
        public ReactiveDictionary<string, GenericReactiveProperty<BigInteger>> balances = [];

        public int Currencies => balances.Count;
    }
}
