/// <summary>The metadata of the bundles, by bundle name.</summary>
public class AssetBundleMetadataCollections : DataObject
{
    public DictionaryAssetBundleMetadata metaData = [];
}
