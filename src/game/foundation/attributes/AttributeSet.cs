using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

/// <summary>The named numbers of one entity, effect or status effect, in the order in which they were first stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AttributeSet : IReadOnlyDictionary<string, AttributeValue>
{
    [JsonProperty] protected readonly OrderedDictionary<string, AttributeValue> attributes = [];
    [JsonProperty] protected readonly HashSet<IAttributeEffect> effects = new(ReferenceEqualityComparer.Instance);

    public int Count => attributes.Count;
    public IEnumerable<string> Keys => attributes.Keys;
    public IEnumerable<AttributeValue> Values => attributes.Values;

    /// <summary>Reading a key that is absent logs the key and throws.</summary>
    public AttributeValue this[string key]
    {
        get
        {
            if (!ContainsKey(key))
                Log.Error(key);
            return attributes[key];
        }
        set
        {
            attributes[key] = value;
            value.name = key;
        }
    }

    public bool ContainsKey(string key) => attributes.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out AttributeValue value) => attributes.TryGetValue(key, out value);

    public int GetIntValue(string key) => Read<int>(key);

    public double GetValue(string key) => Read<double>(key);

    public BigInteger GetBigIntValue(string key) => Read<BigInteger>(key);

    /// <summary>The attribute under the key, or null when it is of another kind.</summary>
    public T? Get<T>(string key) where T : AttributeValue => this[key] as T;

    public void AddAttributeIfNotExists<T>(string key, Func<T> factory) where T : AttributeValue
    {
        if (!ContainsKey(key))
            this[key] = factory();
    }

    /// <summary>Applies an effect at most once, and only when the set has its attribute.</summary>
    public IAttributeEffect ApplyEffect(IAttributeEffect effect)
    {
        if (effect.Attribute is { } key && TryGetValue(key, out var attribute) && effects.Add(effect))
            attribute.ApplyEffect(effect);
        return effect;
    }

    public void RemoveEffect(IAttributeEffect effect)
    {
        if (effects.Remove(effect))
            this[effect.Attribute!].RemoveEffect(effect);
    }

    /// <summary>Stores snapshots of another set's values, replacing those under the same keys.</summary>
    public void InheritAttributes(AttributeSet from, IReadOnlyCollection<string>? excludes = null)
    {
        foreach (var (key, value) in from)
        {
            if (excludes is null || !excludes.Contains(key))
                this[key] = value.Clone();
        }
    }

    /// <summary>Adds each number whose name is absent.</summary>
    public void CopyValueFromParametersDict(IReadOnlyDictionary<string, float>? dict)
    {
        if (dict is null)
            return;

        foreach (var (name, number) in dict)
            AddAttributeIfNotExists(name, () => new AttrDouble().SetBaseValue(number));
    }

    /// <summary>
    /// Adds each table whose name is absent, as a value that reads the entry of the current level, counted from 1. It follows the very
    /// object given as the level, whatever the set later holds under "level". A table without entries gives 0.
    /// </summary>
    public void CopyValueFromLevelTables(IReadOnlyDictionary<string, float[]>? levelTables, AttrInt level)
    {
        if (levelTables is null)
            return;

        foreach (var (name, table) in levelTables)
            AddAttributeIfNotExists(name, () => new AttrDouble().SetFormula(() => EntryAt(table, level.Value)).AddDependencies(level));
    }

    public IEnumerator<KeyValuePair<string, AttributeValue>> GetEnumerator() => attributes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(this.Select(entry => $"{entry.Key} {entry.Value}\n"));

    private T Read<T>(string key) => ((AttributeValue<T>)this[key]).Value;

    private static double EntryAt(float[] table, int level) => table.Length == 0 ? 0 : table[Math.Clamp(level, 1, table.Length) - 1];
}
