using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Compiles every configuration table; one without a file ships empty.</summary>
public sealed class TableStep : IContentStep
{
    private static readonly string[] derivedFields = [nameof(StaticGameConfig.id), nameof(StaticGameConfig.Name)];

    public void Run(ContentBuild build)
    {
        foreach (var file in build.Files(Table.Folder).Where(file => Table.RecordTypes.All(type => type.Name != file.AssetPath)))
            build.Fail($"{file.FullPath}: a table's file is named after its record type, such as {nameof(EnemyConfig)}.json");

        build.ForEach(Table.RecordTypes, type => Compile(build, Table.Read(build, type)));
    }

    private static void Compile(ContentBuild build, Table table)
    {
        // Each statement is tried on a blank record first, so that a fault is reported at the line that holds it.
        build.ForEach(table.Source.Statements, statement =>
        {
            if (statement.Properties().FirstOrDefault(IsDerived) is { } stated)
                throw stated.Error("the record's key is its id and its name");
            new ValueReader().Fill(Activator.CreateInstance(table.RecordType)!, statement);
            statement[nameof(LevelTableConfig.json)]?.Read<Dictionary<string, float[]>>();
        });
        build.Add(table.Compile());
    }

    private static bool IsDerived(JProperty field) => derivedFields.Contains(field.Name, StringComparer.OrdinalIgnoreCase);
}
