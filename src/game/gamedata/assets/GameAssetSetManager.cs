/// <summary>The registry of asset sets, filled once at start-up and read by every later scene.</summary>
public class GameAssetSetManager : Singleton<GameAssetSetManager>
{
    public const string abilityAssetPrefix = "Ability/";
    public const string enemyAssetPrefix = "Enemy/";
    public const string stageAssetPrefix = "Stage/";
    public const string BundleFolder = "GameAssetSet/";

    private readonly Dictionary<string, GameAssetSet> dict = [];
    private bool preloaded;

    /// <summary>The kinds of set, each of which has a bundle: the prefixes without their "/".</summary>
    public static IReadOnlyList<string> Groups { get; } = [abilityAssetPrefix[..^1], enemyAssetPrefix[..^1], stageAssetPrefix[..^1]];

    /// <summary>Registers the sets of the three bundles, and keeps the registry through scene loads from then on.</summary>
    public void Preload()
    {
        if (preloaded)
            return;

        foreach (var group in Groups)
        {
            var sets = AssetBundleManager.Instance.LoadAllAssets<GameAssetSet>(BundleFolder + group, unloadAssetBundle: true);
            foreach (var set in sets ?? [])
                dict.TryAdd($"{group}/{set.Name}", set);
        }

        SceneObject.KeepAcrossScenes();
        preloaded = true;
    }

    public bool Contains(string name) => dict.ContainsKey(name);

    /// <summary>The set with this prefixed name; a missing one is logged.</summary>
    public GameAssetSet? GetGameAssetSet(string name)
    {
        var set = TryGetGameAssetSet(name);
        if (set is null)
            Log.Error($"GameAssetSet {name} not found");

        return set;
    }

    public GameAssetSet? TryGetGameAssetSet(string name) => dict.GetValueOrDefault(name);

    /// <summary>The set of a piece; only enemies have one.</summary>
    public GameAssetSet? GetEntityGameAsset(string entityConfigId) =>
        GameConfigManager.Instance.entityConfig[entityConfigId] is { } config ? TryGetGameAssetSet($"{config.tag}/{config.assetId}") : null;
}
