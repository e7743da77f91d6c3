/*
 * Loads the placements and service keys from a resource on first use and keeps them until a reset.
 * MediationAPI takes its app key and the configured placements from here.
 */
namespace Pemberlux.Halvex;

/// <summary>The game's ad placements and its keys at the mediation service.</summary>
public class MediationSettings : DataObject
{
    private const string ResourcePath = "Placements/MediationPlacementSettings";

    private static MediationSettings? instance;

    public List<PlacementInfo> placements = [];
    public List<string> testDevices = [];
    public string IOSAdsAppId = "";
    public string AndroidAdsAppId = "";
    public string IOSMediationAppKey = "";
    public string AndroidMediationAppKey = "";

    static MediationSettings() => StaticState.OnReset(() => instance = null);

    public static MediationSettings? Instance
    {
        get
        {
            // While the load gives null, every access tries again and logs the error again, and
            // callers must cope with null.
            instance ??= Resources.Load<MediationSettings>(ResourcePath);
            if (instance == null)
                Log.Error("MediationPlacementSettings.asset not setup. Please edit mediation settings at least once.");
            return instance;
        }
    }

    /// <summary>
    /// Hands out the list itself, so a caller that changes it changes the settings.
    /// </summary>
    public List<PlacementInfo> Placements => placements;
    public string IOS_AdsAppId => IOSAdsAppId;
    public string Android_AdsAppId => AndroidAdsAppId;
    public string IOS_MediationAppKey => IOSMediationAppKey;
    public string Android_MediationAppKey => AndroidMediationAppKey;
}
