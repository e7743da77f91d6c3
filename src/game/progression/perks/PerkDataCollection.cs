public class PerkDataCollection
{
    /// <summary>The perks of level 1 and above, by id.</summary>
    public Dictionary<string, PerkData> perkData = [];

    /// <summary>The upgrades bought, by the currency they were paid in.</summary>
    public Dictionary<string, int> perkUpgradeCount = [];
}

public class PerkData
{
    public string id = "";
    public int level;

    public PerkConfig? config => GameConfigManager.Instance.perkConfig[id];
}
