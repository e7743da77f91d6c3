/// <summary>What an <see cref="IAdProvider"/> reports: on the main thread, and never from inside a call made to it.</summary>
public interface IAdListener
{
    void BannerLoaded();
    void BannerLoadFailed(int code, string description);
    void BannerClicked();
    void BannerScreenPresented();
    void BannerScreenDismissed();
    void BannerLeftApplication();

    void InterstitialReady();
    void InterstitialLoadFailed(int code, string description);
    void InterstitialOpened();
    void InterstitialClicked();
    void InterstitialClosed();
    void InterstitialShowFailed(int code, string description);

    void RewardedAvailabilityChanged(bool available);
    void RewardedOpened();
    void RewardedGranted(string placementName, string rewardName, double amount);
    void RewardedClosed();
    void RewardedShowFailed(int code, string description);
}
