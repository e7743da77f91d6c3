/// <summary>The metadata of each bundle, by bundle name.</summary>
[Serializable]
public class DictionaryAssetBundleMetadata : SerializableDictionary<string, AssetBundleMetadata>;
