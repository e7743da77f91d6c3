using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>The base of every configuration table asset.</summary>
public class DataAsset : DataObject
{
    /// <summary>A hook for authoring tools.</summary>
    public virtual void OnImported()
    {
    }
}

/// <summary>One configuration table: its records in authoring order, keyed by asset name.</summary>
public class DataAsset<T> : DataAsset, IData<T>, IDisposable, IInitializable, IReadOnlyDictionary<string, T>
    where T : StaticGameConfig
{
    [Serialized]
    protected T?[] data = [];

    /// <summary>The records by name; null until <see cref="Initialize"/> has succeeded.</summary>
    public Dictionary<string, T>? dictionary { get; private set; }

    public virtual int Count => Records.Count;

    public virtual IEnumerable<string> Keys => Records.Keys;

    public virtual IEnumerable<T> Values => Records.Values;

    private Dictionary<string, T> Records => dictionary ?? throw new InvalidOperationException($"The table {Name} is not initialised.");

    public virtual T this[string key] => Records[key];

    public virtual void Initialize()
    {
        if (dictionary is not null)
            return;

        var records = new Dictionary<string, T>();
        foreach (var record in data.OfType<T>())
        {
            record.Initialize();
            records.Add(record.Name, record);
        }

        // Kept only when complete, so that a duplicate name fails every access instead of leaving half a table.
        dictionary = records;
    }

    public virtual void Dispose() => dictionary?.Clear();

    public virtual bool TryGetValue(string key, [MaybeNullWhen(false)] out T value) => Records.TryGetValue(key, out value);

    public virtual bool ContainsKey(string key) => Records.ContainsKey(key);

    public virtual IEnumerator<KeyValuePair<string, T>> GetEnumerator() => Records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
