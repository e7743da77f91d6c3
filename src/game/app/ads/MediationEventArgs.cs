/*
 * Carries the data of the ad events to their handlers. The fields are readonly, except for the
 * message of AdLoadFailedEventArgs, but collections are wrapped rather than copied, so whoever
 * creates the arguments must leave the source collection alone afterwards.
 */
using System.Collections.ObjectModel;

namespace Pemberlux.Halvex;

public class MediationEventArgs(string placementId, bool available = true) : EventArgs
{
    public readonly string PlacementId = placementId;
    /// <summary>
    /// Null unless the constructor with a reward list was used, so handlers must check it.
    /// </summary>
    public readonly ReadOnlyCollection<RewardItem>? Rewards;
    public readonly bool Availability = available;

    public MediationEventArgs(string placementId, List<RewardItem> rewards) : this(placementId) => Rewards = rewards.AsReadOnly();
}

public class MediationErrorEventArgs(string placementId, int code, string message) : EventArgs
{
    public readonly string PlacementId = placementId;
    public readonly int Code = code;
    public readonly string Message = message;

    public MediationErrorEventArgs(string placementId, string message) : this(placementId, 0, message) { }

    /// <summary>
    /// For errors that concern no particular placement; the id is then empty, not null.
    /// </summary>
    public MediationErrorEventArgs(int code, string message) : this("", code, message) { }

    public MediationErrorEventArgs(string message) : this("", 0, message) { }
}

public class MediationInitEventArgs(IDictionary<string, bool> readyMap) : EventArgs
{
    /// <summary>
    /// A read-only view: later changes to the map passed in show through it.
    /// </summary>
    public readonly ReadOnlyDictionary<string, bool> ReadyMap = new(readyMap);
}

public class AdLoadFailedEventArgs : EventArgs
{
    public string? Message;
}

public class RewardItem(string type, double quantity)
{
    public readonly string RewardType = type;
    public readonly double RewardQty = quantity;
}
