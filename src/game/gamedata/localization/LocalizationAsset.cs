/*
 * Serves key lookups from a dictionary built out of two parallel arrays on first use. Initialize
 * builds it only if it is missing, while Reload always rebuilds it, which is needed after the
 * arrays change.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>One sheet of texts in one language.</summary>
public class LocalizationAsset : DataObject, IReadOnlyDictionary<string, string>
{
    public string[] keys = [];

    /// <summary>The text of each key, in the same order.</summary>
    public string[] values = [];

    private Dictionary<string, string>? table;

    public int Count => Table.Count;

    public IEnumerable<string> Keys => Table.Keys;

    public IEnumerable<string> Values => Table.Values;

    private Dictionary<string, string> Table => table ??= BuildTable();

    public string this[string key] => Table[key];

    public void Initialize() => table ??= BuildTable();

    public void Reload() => table = BuildTable();

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value) => Table.TryGetValue(key, out value);

    public bool ContainsKey(string key) => Table.ContainsKey(key);

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => Table.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override void DestroyNow()
    {
        // The emptied table is not null, so later lookups find nothing until Reload.
        table?.Clear();
        base.DestroyNow();
    }

    /// <summary>
    /// Zip stops at the shorter array and the first of a repeated key wins: keys a, a, b with
    /// values x, y give only a = x.
    /// </summary>
    private Dictionary<string, string> BuildTable() => keys.Zip(values).DistinctBy(pair => pair.First).ToDictionary();
}
