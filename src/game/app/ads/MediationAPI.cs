/*
 * Turns static calls that name a placement into jobs for HalvexDispatcher, which drive the ad
 * provider and move the placement through its LoadState. A preload goes from UNLOADED or CLOSED to
 * LOADING or READY; BecomeReady then raises didPreload and, if a show was waiting, calls Show, and
 * Present moves on to SHOWING. Banner and interstitial placements share one provider ad per
 * format, tracked in bannerLoadState and interstitialLoadState, whereas rewarded placements depend
 * on the provider's availability. The gate guards the placements dictionary, which Preload reads
 * on the caller's own thread.
 */
using static Pemberlux.Halvex.LoadState;
using static Pemberlux.Halvex.PlacementType;

namespace Pemberlux.Halvex;

/// <summary>Preloads, shows and hides ads by placement key, from any thread, and reports the outcome through events.</summary>
public partial class MediationAPI
{
    private const string LOG_TAG = "[Halvex][MediationAPI]";
    private const string CappedMessage = "Placement is capped.";
    /// <summary>
    /// Bounds how long one job may block the dispatcher; after this wait PreloadRewarded puts
    /// itself back in the queue.
    /// </summary>
    private const int PreloadLockTimeoutMs = 1000;

    /// <summary>Keeps a rewarded preload and the provider's availability report apart.</summary>
    private static readonly SemaphoreSlim availabilityLock = new(1, 1);

    /// <summary>
    /// Null until first use and again after a reset. The next access then builds a facade with no
    /// placements, no subscribers and all formats unloaded.
    /// </summary>
    private static MediationAPI? instance;

    /// <summary>
    /// Guards the placements dictionary and the event handler fields.
    /// </summary>
    private readonly Lock gate = new();
    /// <summary>
    /// Filled by FindPlacement on demand, with one runtime object per key, so that the state of a
    /// placement survives between calls.
    /// </summary>
    private readonly Dictionary<string, PlacementInfoInstance> placements = [];

    /// <summary>The placements with a preload or a show in progress.</summary>
    private readonly OrderedDictionary<string, PlacementInfoInstance> activePlacements = [];

    /// <summary>
    /// The facade's own view of rewarded availability. PreloadRewarded retries when this is true
    /// while the provider says that it has no video.
    /// </summary>
    private bool rewardedVideoAvailable;
    /// <summary>
    /// Belongs to the format, not to a placement: banners that preload while this is LOADING wait
    /// for the same load.
    /// </summary>
    private LoadState bannerLoadState = UNLOADED;
    private LoadState interstitialLoadState = UNLOADED;

    static MediationAPI() => StaticState.OnReset(() => instance = null);

    /// <summary>
    /// Queue and QueuePreload need an instance before they reach the dispatcher, so it is
    /// initialised before their first job.
    /// </summary>
    private MediationAPI() => HalvexDispatcher.Initialize();

    private static MediationAPI Instance => instance ??= new MediationAPI();

    private static IAdProvider Provider => PlatformServices.Ads;

    public static void Initialize()
    {
        var facade = Instance;
        Provider.Initialize(MediationSettings.Instance?.AndroidMediationAppKey ?? "", facade);
        // Raised as soon as the provider's Initialize returns. The map is empty, so it tells
        // listeners nothing about single placements.
        facade.didInit?.Invoke(facade, new MediationInitEventArgs(new Dictionary<string, bool>()));
    }

    public static void Preload(string placementKey)
    {
        var facade = Instance;
        // The lookup runs on the caller's thread, so an unknown key raises didFailToPreload before
        // Preload returns, whereas a known one only queues its load.
        if (facade.FindPlacement(placementKey) is { } placement)
            facade.QueuePreload(placement);
        else
            facade.Raise(facade.didFailToPreload, placementKey, 0, NotSetUp(placementKey));
    }

    public static void Show(string placementKey) => Queue(facade => facade.show(placementKey));

    public static void Hide(string placementKey, bool cacheForReuse) => Queue(facade => facade.hide(placementKey, cacheForReuse));

    /// <summary>The provider knows a placement by its key, not by the ad-unit ids of the settings.</summary>
    public static string AdUnitID(PlacementInfoInstance placement) => placement.Key;

    private static void Queue(Action<MediationAPI> worker)
    {
        // Captured now rather than inside the job, so a job queued before a reset still works on
        // the facade it was meant for.
        var facade = Instance;
        HalvexDispatcher.RunOnMainThread(() => worker(facade));
    }

    private static string NotSetUp(string key) => $"Placement {key} not setup.";

    private void QueuePreload(PlacementInfoInstance placement) => HalvexDispatcher.RunOnMainThread(() => preload(placement));

    /// <summary>Gives the placement of the key, or logs that there is none.</summary>
    private PlacementInfoInstance? FindPlacement(string key)
    {
        // Lookup and creation must be one step; otherwise two threads could each create an object
        // for the same key, and its state would be split between them.
        lock (gate)
        {
            if (placements.TryGetValue(key, out var known))
                return known;
            // The first entry with the key wins. Its values are copied into the runtime object, so
            // later edits of the settings don't reach a placement that was already looked up.
            if (MediationSettings.Instance?.Placements.Find(info => info.Key == key) is { } configured)
                return placements[key] = configured.CreateRuntimeInstance();
        }

        Log.Error($"{LOG_TAG} {NotSetUp(key)}");
        return null;
    }

    /// <summary>
    /// Accepts a placement only in UNLOADED or CLOSED, which makes repeated calls harmless: a
    /// second Preload during LOADING ends in a warning. Retries rely on the state being unchanged.
    /// </summary>
    private void preload(PlacementInfoInstance placement)
    {
        if (placement.LoadingState is not (UNLOADED or CLOSED))
            Log.Warning($"{LOG_TAG} Placement {placement.Key} ignored (already loading / loaded)");
        else if (placement.type == REWARDEDVIDEO)
            PreloadRewarded(placement);
        else if (placement.type == INTERSTITIAL)
            PreloadInterstitial(placement);
        else
            PreloadBanner(placement);
    }

    private void PreloadRewarded(PlacementInfoInstance placement)
    {
        if (!availabilityLock.Wait(PreloadLockTimeoutMs))
        {
            Log.Info($"{LOG_TAG} Failed to aquire availabilityLock - retrying.");
            QueuePreload(placement);
            return;
        }

        bool capped;
        try
        {
            activePlacements.TryAdd(placement.Key, placement);
            // Four outcomes: a capped placement is deactivated; a video at the provider gives
            // READY; none there and rewardedVideoAvailable false gives LOADING; none there but
            // rewardedVideoAvailable true leaves the state as it was, which leads to the retry
            // below.
            capped = Provider.IsRewardedVideoCapped(AdUnitID(placement));
            if (capped)
                Deactivate(placement);
            else if (Provider.IsRewardedVideoAvailable)
                placement.LoadingState = READY;
            else if (!rewardedVideoAvailable)
                placement.LoadingState = LOADING;
        }
        finally
        {
            availabilityLock.Release();
        }

        // Events wait until the semaphore is released. It is not reentrant, so a handler that led
        // back here on the same thread would block for the whole timeout.
        if (capped)
        {
            Raise(didFailToPreload, placement.Key, 0, CappedMessage);
        }
        else if (placement.LoadingState == READY)
        {
            BecomeReady(placement, Show);
        }
        else if (placement.LoadingState != LOADING)
        {
            Log.Info($"{LOG_TAG} Rewarded video availability not synchronized. Retrying...");
            // The state is still UNLOADED or CLOSED here, so the queued retry passes the check in
            // preload.
            QueuePreload(placement);
        }
    }

    private void PreloadInterstitial(PlacementInfoInstance placement)
    {
        // The cap is checked before JoinLoad, so a capped placement neither starts nor joins the
        // shared load.
        if (Provider.IsInterstitialCapped(AdUnitID(placement)))
        {
            Deactivate(placement);
            Raise(didFailToPreload, placement.Key, 0, CappedMessage);
        }
        else if (JoinLoad(placement, ref interstitialLoadState))
        {
            Provider.LoadInterstitial();
        }
    }

    private void PreloadBanner(PlacementInfoInstance placement)
    {
        // Every position but BOTTOM, including NONE, loads at the top. Only the placement that
        // starts the load passes its position; one that joins uses the banner as it was loaded.
        if (JoinLoad(placement, ref bannerLoadState))
            Provider.LoadBanner(placement.position == AdPos.BOTTOM ? AdPos.BOTTOM : AdPos.TOP);
    }

    /// <summary>Lets the placement share the provider's one ad of its format, and tells whether a load must be started for it.</summary>
    private bool JoinLoad(PlacementInfoInstance placement, ref LoadState formatState)
    {
        activePlacements.TryAdd(placement.Key, placement);
        if (formatState == READY)
        {
            BecomeReady(placement, Show);
            return false;
        }

        // Must be read before the next line overwrites formatState. With two interstitials, the
        // first finds UNLOADED and gets true; the second finds LOADING and gets false, so the
        // provider is asked once.
        var mustLoad = formatState == UNLOADED;
        formatState = placement.LoadingState = LOADING;
        return mustLoad;
    }

    private void BecomeReady(PlacementInfoInstance placement, Action<string> showByKey)
    {
        // Set before the event, so that a handler already sees READY.
        placement.LoadingState = READY;
        Raise(didPreload, placement);
        if (!placement.ShowOnLoad)
            return;

        // Cleared before showing, so that one waiting request leads to one show and isn't repeated
        // after the next load.
        placement.ShowOnLoad = false;
        showByKey(placement.Key);
    }

    private void show(string key)
    {
        // An unknown key is only logged by FindPlacement; didFailToShow is not raised for it.
        if (FindPlacement(key) is not { } placement)
            return;

        if (IsCapped(placement))
        {
            // Back to UNLOADED, so that preload accepts the rewarded placement again. Other
            // formats keep their state.
            if (placement.type == REWARDEDVIDEO)
                placement.LoadingState = UNLOADED;
            Raise(didFailToShow, key, 0, CappedMessage);
        }
        else if (placement.LoadingState == READY)
        {
            Present(placement);
        }
        else
        {
            ShowWhenLoaded(placement);
        }
    }

    private static bool IsCapped(PlacementInfoInstance placement) => placement.type switch
    {
        INTERSTITIAL => Provider.IsInterstitialCapped(AdUnitID(placement)),
        REWARDEDVIDEO => Provider.IsRewardedVideoCapped(AdUnitID(placement)),
        _ => false,
    };

    private static void Present(PlacementInfoInstance placement)
    {
        // Set before the provider is called, so that anything it reports during the call finds the
        // placement in SHOWING.
        placement.LoadingState = SHOWING;
        if (placement.type == BANNER)
            Provider.DisplayBanner();
        else if (placement.type == INTERSTITIAL)
            Provider.ShowInterstitial(AdUnitID(placement));
        else
            Provider.ShowRewardedVideo(AdUnitID(placement));
    }

    private static void ShowWhenLoaded(PlacementInfoInstance placement)
    {
        if (placement.type == REWARDEDVIDEO)
            Log.Info($"{LOG_TAG} ShowOnLoad placement {placement.Key} with state {placement.LoadingState}");

        // Set before Preload, because the load may finish at once, and BecomeReady reads the flag
        // then.
        placement.ShowOnLoad = true;
        // A banner or interstitial in LOADING only has to wait. A rewarded placement is sent to
        // preload in any state, which ignores it unless it is UNLOADED or CLOSED.
        if (placement.type == REWARDEDVIDEO || placement.LoadingState != LOADING)
            Preload(placement.Key);
    }

    private void hide(string key, bool cacheForReuse)
    {
        if (FindPlacement(key) is not { } placement)
            return;

        var isDisplayedBanner = placement is { type: BANNER, LoadingState: SHOWING or SHOWN };
        // An interstitial or rewarded video that is READY passes this check without a warning, but
        // only banners are acted on.
        if (placement.LoadingState != READY && !isDisplayedBanner)
            Log.Warning($"{LOG_TAG} Placement {key} not loaded. Cannot hide.");
        else if (placement.type == BANNER)
            HideBanner(placement, cacheForReuse);
    }

    private void HideBanner(PlacementInfoInstance placement, bool cacheForReuse)
    {
        Provider.HideBanner();

        // A banner whose full-screen view has opened is closed by the dismissal of that view.
        placement.LoadingState = placement.LoadingState == SHOWN ? CLOSING : READY;
        // With caching, the provider's banner and bannerLoadState stay, so a placement left READY
        // can be shown again without a load.
        if (cacheForReuse)
            return;

        Provider.DestroyBanner();
        bannerLoadState = UNLOADED;
        // The destroyed banner was shared, so all active placements that counted on it, this one
        // included if it is READY, must load again. One in CLOSING is left alone.
        foreach (var banner in Active(BANNER, READY, SHOWING))
            banner.LoadingState = UNLOADED;
    }

    private void Deactivate(PlacementInfoInstance placement)
    {
        // UNLOADED lets a later preload start afresh and add the placement to the active ones
        // again.
        placement.LoadingState = UNLOADED;
        activePlacements.Remove(placement.Key);
    }

    /// <summary>Walks a copy, so that the visitor may change which placements are active.</summary>
    private IEnumerable<PlacementInfoInstance> Active(PlacementType type, params LoadState[] states) =>
        activePlacements.Values.ToList().Where(placement => placement.type == type && states.Contains(placement.LoadingState));
}
