/// <summary>Hands over the asset packs that were installed with the game.</summary>
public interface IAssetPackService
{
    /// <summary>The pack's loaded bundle, or the reason why there is none.</summary>
    Task<(AssetDeliveryErrorCode Error, AssetBundle? Bundle)> RetrieveAsync(string packName);

    /// <summary>Tells the service that the pack has been extracted and may be taken off the device.</summary>
    Task RemoveAsync(string packName);
}
