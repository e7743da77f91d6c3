/// <summary>Delivers the packs that lie in a folder, which for an installed game is the one beside the executable.</summary>
public sealed class LocalAssetPackService(string folder) : IAssetPackService
{
    public async Task<(AssetDeliveryErrorCode Error, AssetBundle? Bundle)> RetrieveAsync(string packName)
    {
        var file = Path.Combine(folder, packName);
        if (!File.Exists(file))
            return (AssetDeliveryErrorCode.BundleUnavailable, null);

        var bundle = await AssetBundle.LoadFromFileAsync(file);
        return (bundle is null ? AssetDeliveryErrorCode.AssetBundleLoadingError : AssetDeliveryErrorCode.NoError, bundle);
    }

    /// <summary>Keeps the pack: it is the only source from which a lost or unfinished bundle folder can be filled again.</summary>
    public Task RemoveAsync(string packName) => Task.CompletedTask;
}
