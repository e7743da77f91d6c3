/// <summary>A dictionary whose stored form is two parallel lists. While the game runs the dictionary is the truth.</summary>
[Serializable]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationHooks, IUpdateSerializationPresentation
    where TKey : notnull
{
    [Serialized] protected List<TKey> keys = [];
    [Serialized] protected List<TValue> values = [];

    /// <summary>Keys that the last load found a second time. They stay in the stored form, so that an author can mend them.</summary>
    protected readonly List<TKey> tempKeys = [];

    public void OnBeforeSerialize()
    {
        keys = [.. Keys, .. tempKeys];
        values = [.. Values];
    }

    public virtual void OnAfterDeserialize()
    {
        Clear();
        tempKeys.Clear();
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] is null)
                continue;

            if (ContainsKey(keys[i]))
            {
                tempKeys.Add(keys[i]);
                continue;
            }

            PadValues(i + 1);
            Add(keys[i], values[i]);
        }

        if (values.Count > keys.Count)
            values.RemoveRange(keys.Count, values.Count - keys.Count);
    }

    public void UpdateSerializationPresentation()
    {
        if (keys.Count >= Count)
            return;

        keys = [.. Keys];
        values = [.. Values];
    }

    public override string ToString() => StringFormat.DictionaryPrettyFormat(this, ",");

    protected void PadValues(int count)
    {
        while (values.Count < count)
            values.Add(default!);
    }
}
