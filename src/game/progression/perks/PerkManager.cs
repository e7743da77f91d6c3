/// <summary>Keeps the levels of the player's permanent perks, and sells the upgrades that raise them at random.</summary>
public class PerkManager : Singleton<PerkManager>
{
    public Dictionary<string, PerkData> perkData => Saved.perkData;

    private static PerkDataCollection Saved => GameSaveManager.Instance.gameSave.perkDataCollection;

    public int GetPerkCurrentLevel(string id) => perkData.GetValueOrDefault(id)?.level ?? 0;

    /// <summary>Negative for a perk without a limit.</summary>
    public int GetPerkMaxLevel(string id) => GameConfigManager.Instance.perkConfig[id]?.maxLevel ?? 0;

    public bool CanUpgradePerk(string id)
    {
        var maxLevel = GetPerkMaxLevel(id);
        return maxLevel < 0 || GetPerkCurrentLevel(id) < maxLevel;
    }

    public bool UpgradeSinglePerk(string id)
    {
        if (!CanUpgradePerk(id))
            return false;

        perkData.TryAdd(id, new PerkData { id = id });
        perkData[id].level++;
        return true;
    }

    /// <summary>Offers in the same currency share one count, so buying any of them makes all of them dearer.</summary>
    public Currency GetUpgradeCost(string perkUpgradeId)
    {
        if (GameConfigManager.Instance.perkUpgradeConfig[perkUpgradeId] is not { } offer)
            return Currency.Invalid;

        var bought = Saved.perkUpgradeCount.GetValueOrDefault(offer.currencyType);
        return new Currency(offer.currencyType, GameFormula.Perk.GetUpgradeCost(offer.costType, bought));
    }

    public bool IsCostAffordable(string perkUpgradeId, out Currency cost)
    {
        cost = GetUpgradeCost(perkUpgradeId);
        return CurrencyManager.Instance.IsCostAffordable(cost);
    }

    /// <summary>Buys one pull of an offer and raises each perk drawn. A pull that draws nothing is paid for all the same.</summary>
    public bool UpgradePerk(string perkUpgradeId, out List<string> perkIds)
    {
        perkIds = [];
        var tables = GameConfigManager.Instance;
        if (!IsCostAffordable(perkUpgradeId, out var cost))
            return false;
        if (tables.perkUpgradeConfig[perkUpgradeId] is not { } offer || tables.gachaConfig[offer.gachaId] is not { } gacha)
            return false;

        CurrencyManager.Instance.SubtractCost(cost);
        var drawn = GachaManager.Instance.GachaPull(gacha);
        perkIds = [.. drawn.Where(item => item.type == VirtualItemType.Perk).Select(item => item.metadataString)];
        foreach (var id in perkIds)
            UpgradeSinglePerk(id);

        Saved.perkUpgradeCount.Increment(offer.currencyType, 1);
        return true;
    }
}
