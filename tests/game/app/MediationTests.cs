/*
 * Drives the static mediation API against a provider that is either empty or scripted, and
 * compares two logs. Start builds a host with four placements and turns the API's events into
 * short lines in heard, while StockedProvider writes down the calls it receives. The scripted
 * provider does not answer by itself: a test plays its part by calling the listener through
 * Report. Requests go through host frames, so a test steps the host before it looks for their
 * effect.
 */
using Pemberlux.Halvex;

public sealed class MediationTests
{
    private readonly List<string> heard = [];
    private readonly StockedProvider provider = new();

    /// <summary>
    /// The listener exists only after Start has initialised the API with this provider; before
    /// that, it is null.
    /// </summary>
    private IAdListener Report => provider.Listener!;

    [Fact]
    public void The_local_provider_has_no_ad_and_grants_no_reward()
    {
        using var host = Start(new EmptyAdProvider());
        host.ExpectError("Placement nowhere not setup.");

        MediationAPI.Preload("nowhere");
        Array.ForEach(["top", "break", "bonus"], MediationAPI.Show);
        host.Step(10);

        // Code 0 marks the placement that is not set up, and code 1 the two for which the provider
        // had no ad. The rewarded placement stays silent: no failure, start or reward is heard for
        // it.
        Assert.Equal(["no load nowhere 0", "no load top 1", "no load break 1"], heard);
    }

    [Fact]
    public void A_video_asked_for_early_plays_when_it_arrives_and_rewards_once()
    {
        using var host = Start(provider);
        MediationAPI.Show("bonus");
        host.Step(2);
        // With no video available, the request is remembered and nothing reaches the provider; the
        // availability report then starts it without a second Show.
        Assert.Empty(provider.Calls);

        Report.RewardedAvailabilityChanged(true);
        Assert.Equal(["video bonus"], provider.Calls);
        Report.RewardedOpened();
        // A grant for another placement is ignored, and the repeated grant for "bonus" counts
        // once, so a single "reward 5 GEM" is heard.
        Report.RewardedGranted("other", "GEM", 1);
        Report.RewardedGranted("bonus", "GEM", 5);
        Report.RewardedGranted("bonus", "GEM", 5);
        Report.RewardedClosed();

        Assert.Equal(["ready bonus", "start bonus", "reward 5 GEM", "stop bonus"], heard);
    }

    [Fact]
    public void A_capped_placement_fails_and_loads_once_the_cap_is_lifted()
    {
        using var host = Start(provider);
        provider.Capped = true;
        MediationAPI.Preload("bonus");
        MediationAPI.Preload("break");
        // Under the cap, a show fails with its own event, apart from the failed preload, and the
        // provider is not asked for an ad.
        MediationAPI.Show("break");
        host.Step();

        provider.Capped = false;
        provider.IsRewardedVideoAvailable = true;
        MediationAPI.Preload("bonus");
        // Two preloads before the next frame lead to one "ready bonus". The earlier capped failure
        // does not block the placement.
        MediationAPI.Preload("bonus");
        host.Step();

        Assert.Equal(["no load bonus 0", "no load break 0", "no show break 0", "ready bonus"], heard);
    }

    [Theory]
    [InlineData(true, "stop break")]
    [InlineData(false, "no show break 7")]
    public void An_interstitial_that_was_used_up_is_loaded_anew(bool shown, string lastHeard)
    {
        using var host = Start(provider);
        MediationAPI.Show("break");
        host.Step(2);
        Report.InterstitialReady();
        host.Step();
        if (shown)
        {
            // Opening and closing uses the ad up just as a failed show does. After either, the
            // next Preload must ask the provider again, which gives the second "load
            // interstitial".
            Report.InterstitialOpened();
            Report.InterstitialClosed();
        }
        else
        {
            Report.InterstitialShowFailed(7, "Expired");
        }

        MediationAPI.Preload("break");
        host.Step();

        Assert.Equal(["load interstitial", "interstitial break", "load interstitial"], provider.Calls);
        // The second load gets no answer, so the last line heard still tells how the first ad
        // ended; the provider's code 7 is passed on unchanged.
        Assert.Equal(lastHeard, heard[^1]);
    }

    [Fact]
    public void Banners_share_one_load_and_need_another_after_it_is_destroyed()
    {
        using var host = Start(provider);
        MediationAPI.Preload("top");
        MediationAPI.Preload("bottom");
        host.Step();
        // One report answers both banner placements, since they wait on the same load, the one
        // made with the position of the placement asked for first.
        Report.BannerLoaded();

        MediationAPI.Show("top");
        // Without caching, the banner is destroyed after it is hidden. The next preload therefore
        // loads anew, this time with the BOTTOM position of its own placement.
        MediationAPI.Hide("top", cacheForReuse: false);
        MediationAPI.Preload("bottom");
        host.Step();

        Assert.Equal(["ready top", "ready bottom"], heard);
        Assert.Equal(["load banner TOP", "display", "hide", "destroy", "load banner BOTTOM"], provider.Calls);
    }

    [Fact]
    public void Showing_a_placement_whose_format_is_loaded_already_shows_it()
    {
        using var host = Start(provider);
        MediationAPI.Preload("top");
        host.Step();
        Report.BannerLoaded();

        MediationAPI.Show("bottom");
        host.Step(3);

        // The banner loaded for "top" serves "bottom" as well, so there is a display but no second
        // load.
        Assert.Equal(["load banner TOP", "display"], provider.Calls);
    }

    private HeadlessHost Start(IAdProvider ads)
    {
        var host = new HeadlessHost();
        // "top" names no position and is loaded as TOP, so TOP is the default the banner tests
        // rely on.
        host.AddAsset("Placements/MediationPlacementSettings.data", """
            { "$type": "MediationSettings", "placements": [
              { "Key": "top", "type": "BANNER" }, { "Key": "bottom", "type": "BANNER", "position": "BOTTOM" },
              { "Key": "break", "type": "INTERSTITIAL" }, { "Key": "bonus", "type": "REWARDEDVIDEO" }] }
            """);
        // The provider must be in place before Initialize, which hands it the listener.
        PlatformServices.Ads = ads;
        MediationAPI.DidPreload += (_, args) => heard.Add($"ready {args.PlacementId}");
        MediationAPI.DidStart += (_, args) => heard.Add($"start {args.PlacementId}");
        MediationAPI.DidStop += (_, args) => heard.Add($"stop {args.PlacementId}");
        MediationAPI.DidFailToPreload += (_, args) => heard.Add($"no load {args.PlacementId} {args.Code}");
        MediationAPI.DidFailToShow += (_, args) => heard.Add($"no show {args.PlacementId} {args.Code}");
        // Only the first reward of an event is noted, so a test that grants several at once would
        // not see the others here.
        MediationAPI.DidConfirmReward += (_, args) => heard.Add($"reward {args.Rewards![0].RewardQty} {args.Rewards[0].RewardType}");
        MediationAPI.Initialize();
        return host;
    }

    private sealed class StockedProvider : IAdProvider
    {
        public List<string> Calls { get; } = [];
        public IAdListener? Listener { get; private set; }
        public bool Capped { get; set; }
        public bool IsRewardedVideoAvailable { get; set; }

        public void Initialize(string appKey, IAdListener listener) => Listener = listener;
        public void LoadBanner(AdPos position) => Calls.Add($"load banner {position}");
        public void DisplayBanner() => Calls.Add("display");
        public void HideBanner() => Calls.Add("hide");
        public void DestroyBanner() => Calls.Add("destroy");
        public void LoadInterstitial() => Calls.Add("load interstitial");
        public bool IsInterstitialCapped(string placementName) => Capped;
        public void ShowInterstitial(string placementName) => Calls.Add($"interstitial {placementName}");
        public bool IsRewardedVideoCapped(string placementName) => Capped;
        public void ShowRewardedVideo(string placementName) => Calls.Add($"video {placementName}");
    }
}
