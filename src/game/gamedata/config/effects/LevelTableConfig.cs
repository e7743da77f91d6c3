/// <summary>Named series of numbers with one entry for each level.</summary>
public class LevelTableConfig : StaticGameConfig
{
    /// <summary>The series as one JSON object, such as {"damage": [10, 12, 15]}.</summary>
    public JsonStringObject? json;

    private Dictionary<string, float[]>? _levelTableDict;

    public Dictionary<string, float[]> levelTableDict => json is null || json.Empty ? [] : _levelTableDict ??= ReadSeries(json);

    private static Dictionary<string, float[]> ReadSeries(JsonStringObject json) =>
        (json.ToObject<Dictionary<string, float[]?>>() ?? [])
            .Where(series => series.Value is not null)
            .ToDictionary(series => series.Key, series => series.Value!);
}

public class LevelTableConfigAsset : DataAsset<LevelTableConfig>;
