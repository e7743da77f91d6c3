using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>The source of one configuration table.</summary>
public sealed class Table
{
    public const string Folder = "tables";

    private Table(Type recordType, string file) => (RecordType, File, Source) = (recordType, file, RecordFile.Read(file));

    /// <summary>The record type of every table that the game reads.</summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        .. typeof(GameConfigManager).GetFields()
            .Where(field => field.FieldType.IsAssignableTo(typeof(GameConfigManager.LazyGameConfig)))
            .Select(field => field.FieldType.GenericTypeArguments[0])
            .Distinct(),
    ];

    public Type RecordType { get; }

    public string File { get; }

    public RecordFile Source { get; }

    public static Table Read(ContentBuild build, Type recordType) =>
        new(recordType, Path.Combine(build.SourceFolder, Folder, $"{recordType.Name}.json"));

    /// <summary>The resource that the game loads. The key of a record is both its asset name and its id.</summary>
    /// <param name="complete">Adds what the build works out to a record, given its id.</param>
    public AssetEntry Compile(Action<string, JObject>? complete = null)
    {
        var records = new JArray();
        foreach (var id in Source.Ids)
        {
            var record = Source.Resolve(id);
            record[nameof(StaticGameConfig.Name)] = record[nameof(StaticGameConfig.id)] = id;
            complete?.Invoke(id, record);
            records.Add(record);
        }

        var name = RecordType.Name;
        return DataEntry.Create($"{GameConfigManager.GameDataFolderPath}{name}/{name}Asset", $"{name}Asset", new { data = records }, File);
    }
}
