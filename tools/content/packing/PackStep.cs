/*
 * Splits the build's assets with BundleLayout and writes two outputs: the asset pack and the
 * built-in resources. The pack comes first, because its hash is the build id that goes into the
 * built-in archive, and that archive becomes bytes only after the id, versions and metadata are
 * added.
 */
namespace Overleap.Content;

/// <summary>Packs the assets as the built-in resources and the asset pack.</summary>
public sealed class PackStep : IContentStep
{
    private const string StartUpTag = "default";
    private const int BuildNumberLength = 7;

    public void Run(ContentBuild build)
    {
        var layout = new BundleLayout(build);
        var pack = AssetPack.Write([.. layout.Bundles.Values.Select(Pack)]);

        // Edited content gives another id, which is what makes the game extract it again.
        var buildId = BundleHash.Of(pack).ToString();
        var versions = new { appVersion = Application.Version, buildNumber = buildId[..BuildNumberLength] };
        var metaData = BundleLayout.Resident.ToDictionary(name => name, _ => new { tags = new[] { StartUpTag } });
        layout.BuiltIn.Add(new AssetEntry(Resources.BuildIdPath, TextAsset.Kind, buildId));
        layout.BuiltIn.Add(DataEntry.Create(nameof(GameVersions), nameof(GameVersions), versions));
        layout.BuiltIn.Add(DataEntry.Create(AssetBundleManager.METADATA_PATH, nameof(AssetBundleMetadataCollections), new { metaData }));

        build.Output[AssetBundleManager.ASSET_PACK_ASSET_BUNDLE_NAME] = pack;
        build.Output[Resources.FileName] = layout.BuiltIn.ToBytes();

        // DependenciesOf throws when bundles refer to each other, so such a layout stops the step
        // before it sets any output.
        PackedBundle Pack(AssetArchive bundle) => new(bundle.Name, bundle.ToBytes(), layout.DependenciesOf(bundle.Name));
    }
}
