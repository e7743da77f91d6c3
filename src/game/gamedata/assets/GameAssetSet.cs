/// <summary>The assets that belong to one ability, enemy or stage, by entry name.</summary>
public class GameAssetSet : DataObject
{
    public List<string> keys = [];

    /// <summary>The asset of each key, in the same order.</summary>
    public List<Asset?> values = [];

    private Dictionary<string, Asset?>? lookupDict;

    public Sprite? icon => Get<Sprite>("icon");

    public Sprite? upgradeIcon => Get<Sprite>("upgradeIcon");

    public Sprite? evolveIcon => Get<Sprite>("evolveIcon");

    public Template? prefab => Get<Template>("prefab");

    /// <summary>The first entry of this name; null when there is none or it is of another kind.</summary>
    public T? Get<T>(string key)
        where T : Asset
    {
        lookupDict ??= [];
        if (!lookupDict.TryGetValue(key, out var asset) && keys.IndexOf(key) is >= 0 and var index)
            lookupDict[key] = asset = values[index];

        return asset as T;
    }

    /// <summary>An aid to authors: names each entry after its asset.</summary>
    public void GetKeyFromValue() => keys = values.ConvertAll(asset => asset?.Name ?? "");

    public override void DestroyNow()
    {
        lookupDict?.Clear();
        base.DestroyNow();
    }
}
