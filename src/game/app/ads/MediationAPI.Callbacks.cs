/*
 * Turns the ad provider's reports into placement states and public events. A callback logs itself,
 * picks the placements of its ad type that are in the state it expects, moves them on and raises
 * the matching event; placements in other states are left alone. Banners and interstitials also
 * keep one load state for the whole format, while rewarded videos follow an availability flag
 * guarded by availabilityLock. The callbacks are explicit implementations, so they can be called
 * only through IAdListener.
 */
using System.Runtime.CompilerServices;
using static Pemberlux.Halvex.LoadState;
using static Pemberlux.Halvex.PlacementType;

namespace Pemberlux.Halvex;

public partial class MediationAPI : IAdListener
{
    /// <summary>
    /// How long one wait for the lock lasts before a line is logged and the wait starts again, in
    /// milliseconds: 30 seconds.
    /// </summary>
    private const int AvailabilityLockStepMs = 30000;

    void IAdListener.BannerLoaded()
    {
        LogCallback();
        FinishLoad(BANNER, out bannerLoadState);
    }

    void IAdListener.BannerLoadFailed(int code, string description)
    {
        LogCallback($"{code} {description}");
        FailLoad(BANNER, out bannerLoadState, code, description);
    }

    void IAdListener.BannerClicked()
    {
        LogCallback();
        Click(BANNER);
    }

    void IAdListener.BannerScreenPresented()
    {
        LogCallback();
        Open(BANNER);
    }

    void IAdListener.BannerScreenDismissed()
    {
        LogCallback();
        // Only banners already in CLOSING are finished here; one that is still SHOWN keeps its
        // state.
        foreach (var placement in Active(BANNER, CLOSING))
        {
            placement.LoadingState = CLOSED;
            Raise(didStop, placement);
            if (!placement.CacheForReuse)
                activePlacements.Remove(placement.Key);
        }
    }

    void IAdListener.BannerLeftApplication() => LogCallback();

    void IAdListener.InterstitialReady()
    {
        LogCallback();
        FinishLoad(INTERSTITIAL, out interstitialLoadState);
    }

    void IAdListener.InterstitialLoadFailed(int code, string description)
    {
        LogCallback($"{code} {description}");
        FailLoad(INTERSTITIAL, out interstitialLoadState, code, description);
    }

    void IAdListener.InterstitialOpened()
    {
        LogCallback();
        Open(INTERSTITIAL);
    }

    void IAdListener.InterstitialClicked()
    {
        LogCallback();
        Click(INTERSTITIAL);
    }

    void IAdListener.InterstitialClosed()
    {
        LogCallback();
        // The ad is used up, so the format counts as unloaded before any didStop handler runs.
        interstitialLoadState = UNLOADED;
        foreach (var placement in Active(INTERSTITIAL, SHOWN))
        {
            Deactivate(placement);
            Raise(didStop, placement);
        }
    }

    void IAdListener.InterstitialShowFailed(int code, string description)
    {
        LogCallback($"{code} {description}");
        interstitialLoadState = UNLOADED;
        // Looks for SHOWING, not SHOWN: a placement that has opened ends through
        // InterstitialClosed instead.
        foreach (var placement in Active(INTERSTITIAL, SHOWING))
        {
            Deactivate(placement);
            Raise(didFailToShow, placement.Key, code, description);
        }
    }

    void IAdListener.RewardedAvailabilityChanged(bool available)
    {
        LogCallback(available.ToString());
        // Waits without limit, since the change must not be lost; the timeout serves only to log.
        while (!availabilityLock.Wait(AvailabilityLockStepMs))
            Log.Info($"{LOG_TAG} Still waiting for availabilityLock.");

        try
        {
            if (available)
                FinishRewardedLoads();
            else
                CancelReadyRewarded();
        }
        finally
        {
            // Set after the placements are handled, so code called from the try block still sees
            // the former value. Being in finally, the flag is updated and the lock released even
            // when a handler throws; otherwise the next change would wait for ever.
            rewardedVideoAvailable = available;
            availabilityLock.Release();
        }
    }

    void IAdListener.RewardedOpened()
    {
        LogCallback();
        List<PlacementInfoInstance> showing;
        // Copies the matches under the lock, so that the state changes and the didStart handlers
        // run outside it.
        lock (gate)
            showing = [.. placements.Values.Where(placement => placement is { type: REWARDEDVIDEO, LoadingState: SHOWING })];

        foreach (var placement in showing)
        {
            placement.LoadingState = SHOWN;
            LogPlacement(placement, "Opened.");
            Raise(didStart, placement);
        }
    }

    void IAdListener.RewardedGranted(string placementName, string rewardName, double amount)
    {
        LogCallback();
        // The placement must match by name and be SHOWN. Moving it to REWARDED before the event
        // means that a repeated report for the same showing finds nothing and confirms no second
        // reward.
        foreach (var placement in Active(REWARDEDVIDEO, SHOWN).Where(placement => placement.Key == placementName))
        {
            LogPlacement(placement, "Has Rewards.");
            placement.LoadingState = REWARDED;
            didConfirmReward?.Invoke(this, new MediationEventArgs(placement.Key, [new RewardItem(rewardName, amount)]));
        }
    }

    void IAdListener.RewardedClosed()
    {
        LogCallback();
        // Covers videos closed with or without a reward; didStop is raised for both, so it is no
        // sign that a reward was earned.
        foreach (var placement in Active(REWARDEDVIDEO, SHOWN, REWARDED))
        {
            Deactivate(placement);
            LogPlacement(placement, "Closed.");
            Raise(didStop, placement);
        }
    }

    void IAdListener.RewardedShowFailed(int code, string description)
    {
        LogCallback($"{code} {description}");
        foreach (var placement in Active(REWARDEDVIDEO, SHOWING))
        {
            Deactivate(placement);
            LogPlacement(placement, "Failed.");
            Raise(didFailToShow, placement.Key, code, description);
        }
    }

    private void FinishLoad(PlacementType type, out LoadState formatState)
    {
        // The out parameter is the caller's field itself, so code run by BecomeReady already sees
        // the format as READY.
        formatState = READY;
        foreach (var placement in Active(type, LOADING))
            BecomeReady(placement, Show);
    }

    private void FailLoad(PlacementType type, out LoadState formatState, int code, string description)
    {
        formatState = UNLOADED;
        foreach (var placement in Active(type, LOADING))
        {
            placement.LoadingState = UNLOADED;
            // Drops the wish to show, so that a later load doesn't bring up an ad that was asked
            // for before this failure.
            placement.ShowOnLoad = false;
            Raise(didFailToPreload, placement.Key, code, description);
            // A failed banner leaves the active placements; a failed interstitial stays among them
            // as UNLOADED.
            if (type == BANNER)
                activePlacements.Remove(placement.Key);
        }
    }

    private void Open(PlacementType type)
    {
        foreach (var placement in Active(type, SHOWING))
        {
            placement.LoadingState = SHOWN;
            Raise(didStart, placement);
        }
    }

    private void Click(PlacementType type)
    {
        // A click changes no state, so each further click on a shown ad raises the event again.
        foreach (var placement in Active(type, SHOWN))
            Raise(didClick, placement);
    }

    private void FinishRewardedLoads()
    {
        foreach (var placement in Active(REWARDEDVIDEO, LOADING))
        {
            Log.Info($"{LOG_TAG} DidPreload {placement.Key}");

            // Shown at once, not queued: the video may be gone by the next frame.
            BecomeReady(placement, show);
        }
    }

    private void CancelReadyRewarded()
    {
        // Only videos that are waiting to be shown are cancelled; one that is SHOWING or SHOWN
        // plays on.
        foreach (var placement in Active(REWARDEDVIDEO, READY))
        {
            Log.Info($"{LOG_TAG} Cancelling {placement.Key} due to availability change.");
            Deactivate(placement);
        }
    }

    /// <summary>
    /// The compiler fills in callback with the name of the calling method, so call this directly
    /// from the callback and leave that argument out. TrimEnd removes the space left by empty
    /// details.
    /// </summary>
    private static void LogCallback(string details = "", [CallerMemberName] string callback = "") =>
        Log.Info($"{LOG_TAG} {callback} {details}".TrimEnd());

    private static void LogPlacement(PlacementInfoInstance placement, string news) =>
        Log.Info($"{LOG_TAG} Placement {placement.Key} {news}");
}
