/// <summary>One prize of a pull.</summary>
[Serializable]
public class GachaOutcomeContent
{
    public string id = "";

    /// <summary>The weight among the outcomes of the pull.</summary>
    public float probability;

    public string virtualItemId = "";
    public JsonStringObject? parameters;
    public bool isFallback;

    /// <summary>The weighted amounts of the prize; without any, the amount is 1.</summary>
    public List<GachaOutcomeQuantity> quantitySettings = [];

    public string tag = "";

    public VirtualItemConfig? virtualItemConfig => GameConfigManager.Instance.virtualItemConfig[virtualItemId];
}
