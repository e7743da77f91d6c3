/// <summary>Buys perk upgrades, and grants what they cost.</summary>
public class DebugPerk : DebugTestButtonGroup
{
    public override string submenuTag => "Perk";

    private static PerkManager Perks => PerkManager.Instance;

    public override void Init()
    {
        foreach (var id in Configs.perkUpgradeConfig.GetIds())
        {
            // Both actions look the cost up when pressed, so they follow the perk's state and not
            // the one at registration.
            AddDebugButton(() => Upgrade(id), id);
            AddDebugButton(() => GrantCost(id), "Add currency needed for upgrade " + id);
        }

        AddDebugButton(() => Log.Info(string.Join(" ", Perks.perkData.Select(perk => $"({perk.Key},{perk.Value.level})"))), "Perks state");
    }

    private static void Upgrade(string id)
    {
        // Read before the upgrade, so the log shows the price of this attempt even if upgrading
        // changes it.
        var cost = Perks.GetUpgradeCost(id);
        // A refused upgrade is logged too, with success as false.
        var success = Perks.UpgradePerk(id, out var perkIds);
        Log.Info($"Perk upgrade {id} Cost: {cost} success : {success} {string.Join(" ", perkIds)}");
    }

    private static void GrantCost(string id)
    {
        var cost = Perks.GetUpgradeCost(id);
        // Grants one upgrade's cost as it stands now, on top of what is already held.
        CurrencyManager.Instance.AddCurrency(cost);
        Log.Info($"Perk upgrade {id} Cost: {cost} add currency");
    }
}
