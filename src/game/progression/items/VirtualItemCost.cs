public enum VirtualItemCostType
{
    Free = -1,
    Unpurchasable = 0,
    Currency = 1,
    Video = 2,
    IAP = 4,
}

/// <summary>The outcome of paying a <see cref="VirtualItemCost"/>.</summary>
public enum VirtualItemPurchaseResultMsg
{
    Succeeded = 8,
    Unknown = 16,
}

/// <summary>What a virtual item is paid for with.</summary>
public struct VirtualItemCost
{
    public VirtualItemCostType virtualItemCostType;
    public Currency currencyCost;
    public string? videoPlacementId;
    public string? productId;
}
