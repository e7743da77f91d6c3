/*
 * Looks up the asset sets that enemies, abilities, stages and worlds name, and reports those that
 * cannot be loaded. Names are a prefix for the kind followed by the record's assetId.
 */
namespace Overleap.Content;

/// <summary>Every asset set that a record names exists, and so does the one that stages fall back on.</summary>
public sealed class AssetSetCheck : TableCheck
{
    private const string DefaultStageSet = GameAssetSetManager.stageAssetPrefix + "default";

    /// <summary>
    /// Null if there is no such set; an empty assetId gets no special treatment here.
    /// </summary>
    public static GameAssetSet? SetOf(EnemyConfig enemy) => FindSet(GameAssetSetManager.enemyAssetPrefix + enemy.assetId);

    protected override void Check()
    {
        foreach (var enemy in Config.enemyConfig)
            RequireSet(enemy, GameAssetSetManager.enemyAssetPrefix, enemy.assetId);
        foreach (var ability in Config.abilityConfig)
            RequireSet(ability, GameAssetSetManager.abilityAssetPrefix, ability.assetId);
        foreach (var stage in Config.stageConfig)
            RequireSet(stage, GameAssetSetManager.stageAssetPrefix, stage.assetId);
        // Worlds share the prefix of stages, so both draw on the same sets.
        foreach (var world in Config.worldConfig)
            RequireSet(world, GameAssetSetManager.stageAssetPrefix, world.assetId);

        if (FindSet(DefaultStageSet) is null)
            Build.Fail($"{Path.Combine(Build.SourceFolder, "sets", "Stage.json")}: the game needs a set \"{DefaultStageSet}\"");
    }

    private static GameAssetSet? FindSet(string name) => Resources.Load<GameAssetSet>(GameAssetSetManager.BundleFolder + name);

    /// <summary>
    /// An empty assetId passes, as it names no set. The parameter's name is reported as the field,
    /// so it must match the records' assetId.
    /// </summary>
    private void RequireSet(StaticGameConfig record, string prefix, string assetId) => Require(
        assetId.Length == 0 || FindSet(prefix + assetId) is not null, record, nameof(assetId), $"there is no set \"{prefix}{assetId}\"");
}
