namespace Overleap.Content;

/// <summary>The base of the checks that hold the loaded tables to the rules for authors.</summary>
public abstract class TableCheck : IContentStep
{
    protected static GameConfigManager Config => GameConfigManager.Instance;

    protected ContentBuild Build { get; private set; } = null!;

    public void Run(ContentBuild build)
    {
        Build = build;
        Check();
    }

    protected abstract void Check();

    /// <summary>The record, or none; unlike the game's own lookup it logs nothing.</summary>
    protected static T? Find<T>(GameConfigManager.LazyGameConfig<T> table, string id) where T : StaticGameConfig =>
        table.GetDict()?.GetValueOrDefault(id);

    protected void Require(bool holds, StaticGameConfig record, string field, string problem)
    {
        if (!holds)
            Build.Fail(Table.Read(Build, record.GetType()).Source.Error(record.id, field, problem).Message);
    }

    /// <summary>Requires a record that the game's code asks for by its id.</summary>
    protected T? RequireRecord<T>(GameConfigManager.LazyGameConfig<T> table, string id) where T : StaticGameConfig
    {
        var record = Find(table, id);
        if (record is null)
            Build.Fail($"{Table.Read(Build, typeof(T)).File}: the game needs a record \"{id}\"");
        return record;
    }
}
