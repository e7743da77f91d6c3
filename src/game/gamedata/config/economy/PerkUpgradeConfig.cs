/// <summary>An offer to pay for a draw among the perks.</summary>
public class PerkUpgradeConfig : StaticGameConfig
{
    public string gachaId = "";

    /// <summary>The currency key of the cost.</summary>
    public string currencyType = "";

    public PerkCostType costType;
}

public class PerkUpgradeConfigAsset : DataAsset<PerkUpgradeConfig>;
