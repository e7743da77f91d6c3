namespace Pemberlux.Halvex;

public enum LoadState
{
    UNLOADED = 0,
    LOADING = 1,
    READY = 2,
    SHOWING = 3,
    SHOWN = 4,
    REWARDED = 5,
    CLOSING = 6,
    CLOSED = 7,
}

/// <summary>A placement together with the state that it has in this run.</summary>
public class PlacementInfoInstance
{
    public string Key = "";
    public string AdUnitID_IOS = "";
    public string AdUnitID_ANDROID = "";
    public PlacementType type;
    public AdPos position;
    public LoadState LoadingState = LoadState.UNLOADED;

    /// <summary>Show the ad the moment it becomes ready.</summary>
    public bool ShowOnLoad;

    public bool RewardEarned;

    /// <summary>Keep the placement active after its banner is dismissed.</summary>
    public bool CacheForReuse;
}
