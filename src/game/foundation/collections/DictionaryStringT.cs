using System.Globalization;

/// <summary>A stored dictionary with text keys that, on loading, renames empty and repeated keys so that no value is lost.</summary>
public class DictionaryStringT<T> : SerializableDictionary<string, T>
{
    public override void OnAfterDeserialize()
    {
        Clear();
        PadValues(keys.Count);
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i].IsNullOrEmpty() || ContainsKey(keys[i]))
                keys[i] = FreeKey(i);
            Add(keys[i], values[i]);
        }
    }

    private string FreeKey(int index)
    {
        var key = "Element_" + index;
        while (ContainsKey(key))
            key = Random.Shared.Next().ToString(CultureInfo.InvariantCulture);
        return key;
    }
}
