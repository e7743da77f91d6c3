/*
 * Answers each request to load or show an ad with a failure, sent to the listener through the
 * main-thread dispatcher, so callers waiting for an outcome still get one. Initialize must come
 * first, as it supplies the listener.
 */
using Pemberlux.Halvex;

/// <summary>A provider that never has an ad, and so never grants a reward.</summary>
public sealed class EmptyAdProvider : IAdProvider
{
    public const int NoAdCode = 1;
    public const string NoAdMessage = "No ad is available.";

    private IAdListener? listener;

    public bool IsRewardedVideoAvailable => false;

    public void Initialize(string appKey, IAdListener listener) => this.listener = listener;

    public void LoadBanner(AdPos position) => Report(to => to.BannerLoadFailed(NoAdCode, NoAdMessage));

    /// <summary>
    /// Loading always fails, so there is no banner to show, hide or destroy.
    /// </summary>
    public void DisplayBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void LoadInterstitial() => Report(to => to.InterstitialLoadFailed(NoAdCode, NoAdMessage));

    public bool IsInterstitialCapped(string placementName) => false;

    public void ShowInterstitial(string placementName) => Report(to => to.InterstitialShowFailed(NoAdCode, NoAdMessage));

    public bool IsRewardedVideoCapped(string placementName) => false;

    public void ShowRewardedVideo(string placementName) => Report(to => to.RewardedShowFailed(NoAdCode, NoAdMessage));

    private void Report(Action<IAdListener> report)
    {
        // Without a listener the report is dropped. The local keeps a report with the listener it
        // was made for, even if Initialize sets another before it runs.
        if (listener is { } to)
            HalvexDispatcher.RunOnMainThread(() => report(to));
    }
}
