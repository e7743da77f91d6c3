using Newtonsoft.Json.Linq;

/// <summary>Gives a test the game data it needs.</summary>
public static class TestContent
{
    /// <summary>Does what start-up does for content: extracts the pack, loads the resident bundles and registers the asset sets.</summary>
    public static void StartContent(this HeadlessHost host)
    {
        var bundles = AssetBundleManager.Instance;
        Assert.Equal(AssetDeliveryErrorCode.NoError, host.Run(bundles.ExtractAssetPackAsync(CancellationToken.None)).errorCode);
        host.Run(bundles.Initialize());
        host.Run(bundles.LoadAssetBundlesByTagAsync("default"));
        GameAssetSetManager.Instance.Preload();
    }

    /// <summary>Supplies a table, written as records by id, in place of the content's own. Call it before the table's first use.</summary>
    public static void AddTable<T>(this HeadlessHost host, string json = "{}") where T : StaticGameConfig
    {
        var records = JObject.Parse(json).Entries()
            .Select(record => new JObject(new JProperty("name", record.Key), new JProperty("id", record.Key), record.Value.Children()));
        host.AddTable<T>(new JArray(records));
    }

    /// <summary>Supplies a table in its stored form.</summary>
    public static void AddTable<T>(this HeadlessHost host, JArray records) where T : StaticGameConfig
    {
        var name = typeof(T).Name;
        host.AddAsset($"GameData/{name}/{name}Asset.data", new JObject { ["$type"] = $"{name}Asset", ["data"] = records }.ToString());
    }
}
