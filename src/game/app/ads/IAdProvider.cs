using Pemberlux.Halvex;

/// <summary>The ad-mediation service behind <see cref="MediationAPI"/>. It holds one banner and one interstitial at a time.</summary>
public interface IAdProvider
{
    bool IsRewardedVideoAvailable { get; }

    void Initialize(string appKey, IAdListener listener);

    /// <summary>Loads a banner of the standard size.</summary>
    void LoadBanner(AdPos position);

    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();

    void LoadInterstitial();
    bool IsInterstitialCapped(string placementName);
    void ShowInterstitial(string placementName);

    bool IsRewardedVideoCapped(string placementName);
    void ShowRewardedVideo(string placementName);
}
