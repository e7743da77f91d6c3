namespace Pemberlux.Halvex;

public enum PlacementType
{
    BANNER = 0,
    INTERSTITIAL = 1,
    REWARDEDVIDEO = 2,
}

public enum AdPos
{
    NONE = 0,
    TOP = 1,
    BOTTOM = 2,
}

/// <summary>A place in the game where an ad may appear.</summary>
public class PlacementInfo : DataObject
{
    /// <summary>The name by which game code and the provider know the placement.</summary>
    public string Key = "";

    public string AdUnitID_IOS = "";
    public string AdUnitID_ANDROID = "";
    public PlacementType type;

    /// <summary>The edge of the screen that a banner sits on.</summary>
    public AdPos position;

    public PlacementInfoInstance CreateRuntimeInstance() => new()
    {
        Key = Key,
        AdUnitID_IOS = AdUnitID_IOS,
        AdUnitID_ANDROID = AdUnitID_ANDROID,
        type = type,
        position = position,
    };
}
