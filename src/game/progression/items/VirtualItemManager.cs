/// <summary>Expands, merges and grants virtual items, and charges their costs.</summary>
public class VirtualItemManager : Singleton<VirtualItemManager>
{
    private const string UnsupportedTypeError = "Virtual item type not implemented";

    public List<VirtualItem> GetVirtualItems(string itemConfigId) =>
        GameConfigManager.Instance.virtualItemConfig[itemConfigId] is { } config ? GetVirtualItems(config) : [];

    /// <summary>The item that the record describes, with bundles expanded. Nothing is granted.</summary>
    public List<VirtualItem> GetVirtualItems(VirtualItemConfig itemConfig) => itemConfig.type switch
    {
        VirtualItemType.None => [],
        VirtualItemType.Bundle => Expand(new VirtualItem(itemConfig)),
        _ => [new VirtualItem(itemConfig)],
    };

    /// <summary>Grants the items and tells what they yielded, each yield marked with the source of its item.</summary>
    public List<VirtualItem> UseVirtualItems(VirtualItem[] virtualItems) =>
    [
        .. virtualItems.SelectMany(item => Grant(item).Select(yielded =>
            yielded with { sourceType = item.sourceType, sourceId = item.sourceId, subscriptionId = item.subscriptionId })),
    ];

    /// <summary>Expands bundles and adds up like currencies and gachas, in the order in which they first appear.</summary>
    public List<VirtualItem>? MergeVirtualItems(List<VirtualItem>? items)
    {
        if (items == null)
            return null;

        var byIsBundle = items.ToLookup(item => item.type == VirtualItemType.Bundle);
        var merged = new OrderedDictionary<(VirtualItemType, string), VirtualItem>();
        foreach (var item in byIsBundle[false].Concat(byIsBundle[true].SelectMany(Expand)))
        {
            var key = (item.type, item.metadataString);
            if (item.type is not (VirtualItemType.Currency or VirtualItemType.Gacha))
                Log.Error(UnsupportedTypeError);
            else if (merged.TryGetValue(key, out var earlier))
                merged[key] = earlier with { quantity = earlier.quantity + item.quantity };
            else
                merged[key] = new VirtualItem(item);
        }

        return [.. merged.Values];
    }

    public bool IsCostAffordable(VirtualItemCost cost) =>
        cost.virtualItemCostType != VirtualItemCostType.Currency || CurrencyManager.Instance.IsCostAffordable(cost.currencyCost);

    /// <summary>Pays without testing. A video or a store purchase is not paid here, and gives true with no callback.</summary>
    public Task<bool> SubtractCost(VirtualItemCost cost, Action<VirtualItemPurchaseResultMsg>? rewardAction)
    {
        switch (cost.virtualItemCostType)
        {
            case VirtualItemCostType.Unpurchasable:
                rewardAction.SafeInvoke(VirtualItemPurchaseResultMsg.Unknown);
                return Task.FromResult(false);
            case VirtualItemCostType.Currency:
                CurrencyManager.Instance.SubtractCost(cost.currencyCost);
                rewardAction.SafeInvoke(VirtualItemPurchaseResultMsg.Succeeded);
                break;
            case VirtualItemCostType.Free:
                rewardAction.SafeInvoke(VirtualItemPurchaseResultMsg.Succeeded);
                break;
        }

        return Task.FromResult(true);
    }

    public BigInteger GetVirtualItemValue(VirtualItem virtualItem) => virtualItem.quantity;

    private List<VirtualItem> Expand(VirtualItem bundle) => [.. GetContents(bundle).SelectMany(GetVirtualItems)];

    private List<VirtualItem> Grant(VirtualItem item)
    {
        switch (item.type)
        {
            case VirtualItemType.None:
                return [];
            case VirtualItemType.Currency:
                var currency = new Currency(item.metadataString, item.quantity);
                CurrencyManager.Instance.AddCurrency(currency);
                return [new VirtualItem(currency)];
            case VirtualItemType.Gacha:
                var gacha = GameConfigManager.Instance.gachaConfig[item.metadataString];
                return gacha == null ? [] : GachaManager.Instance.OpenGachaAndSendItems(gacha, null, null);
            case VirtualItemType.Bundle:
                return UseVirtualItems([.. GetContents(item).Select(config => new VirtualItem(config))]);
            default:
                Log.Error(UnsupportedTypeError);
                return [];
        }
    }

    /// <summary>The records that a bundle lists. One that the table lacks is logged by the table and left out.</summary>
    private static IEnumerable<VirtualItemConfig> GetContents(VirtualItem bundle)
    {
        if (bundle.GetBundleData()?.contents is { Count: > 0 } ids)
            return ids.Select(id => GameConfigManager.Instance.virtualItemConfig[id]).OfType<VirtualItemConfig>();

        Log.Error("Bundle contains nothing");
        return [];
    }
}
