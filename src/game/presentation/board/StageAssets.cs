/// <summary>Finds the background, tiles and music of the stage being played.</summary>
public static class StageAssets
{
    private const string DefaultSet = GameAssetSetManager.stageAssetPrefix + "default";

    /// <summary>The stage's own set, or the default one; none outside a stage.</summary>
    public static GameAssetSet? Current => StageManager.Instance.currentStage is { } stage
        ? Sets.TryGetGameAssetSet(GameAssetSetManager.stageAssetPrefix + stage.assetId) ?? Sets.GetGameAssetSet(DefaultSet)
        : null;

    private static GameAssetSetManager Sets => GameAssetSetManager.Instance;
}
