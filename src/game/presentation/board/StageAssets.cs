/// <summary>Finds the backgrounds, tiles and music of stages and worlds.</summary>
public static class StageAssets
{
    private const string DefaultSet = GameAssetSetManager.stageAssetPrefix + "default";

    /// <summary>The set of the stage being played; none outside a stage.</summary>
    public static GameAssetSet? Current => StageManager.Instance.currentStage is { } stage ? Find(stage.assetId) : null;

    private static GameAssetSetManager Sets => GameAssetSetManager.Instance;

    /// <summary>The set of that id, or the default one.</summary>
    public static GameAssetSet? Find(string? assetId) =>
        Sets.TryGetGameAssetSet(GameAssetSetManager.stageAssetPrefix + assetId) ?? Sets.GetGameAssetSet(DefaultSet);
}
