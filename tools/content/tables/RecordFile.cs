using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>
/// A file of records by id. A record may name a "base" in the same file and state only what differs; one whose id starts with "_"
/// serves only as a base.
/// </summary>
public sealed class RecordFile
{
    private const string BaseKey = "base";

    private static readonly JsonMergeSettings merging = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
    };

    private readonly OrderedDictionary<string, JObject> statements = [];
    private readonly Dictionary<string, JToken> bases = [];

    public RecordFile(JToken json)
    {
        foreach (var (id, token) in json.ExpectObject().Entries())
        {
            var statement = statements[id] = token.ExpectObject();
            if (statement[BaseKey] is { } name)
                bases[id] = name;
            statement.Remove(BaseKey);
        }
    }

    /// <summary>What each record and base says itself. These tokens know their place in the file.</summary>
    public IEnumerable<JObject> Statements => statements.Values;

    /// <summary>The records that ship, in the file's order.</summary>
    public IEnumerable<string> Ids => statements.Keys.Where(id => !id.StartsWith('_'));

    /// <summary>The file's records; none when there is no such file.</summary>
    public static RecordFile Read(string file) => new(File.Exists(file) ? ContentJson.Parse(File.ReadAllText(file), file) : new JObject());

    /// <summary>A record with all that it inherits. Objects are merged member by member; lists are replaced.</summary>
    public JObject Resolve(string id)
    {
        var record = new JObject();
        foreach (var ancestor in Ancestry(id))
            record.Merge(statements[ancestor], merging);
        return record;
    }

    /// <summary>A fault in a field of a record, placed at the line that states the field, or else at the record.</summary>
    public ContentException Error(string id, string field, string problem) =>
        statements[id].SelectToken(field) is { } token ? token.Error(problem) : statements[id].Error($"{field}: {problem}");

    private Stack<string> Ancestry(string id)
    {
        var ancestry = new Stack<string>([id]);
        while (bases.TryGetValue(ancestry.Peek(), out var token))
        {
            var name = token.ToString();
            if (!statements.ContainsKey(name))
                throw Error(ancestry.Peek(), BaseKey, $"there is no record \"{name}\" in this file");
            if (ancestry.Contains(name))
                throw Error(id, BaseKey, $"\"{name}\" inherits from itself");
            ancestry.Push(name);
        }

        return ancestry;
    }
}
