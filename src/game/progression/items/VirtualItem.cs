using Newtonsoft.Json;

/// <summary>Something that the game can hand to the player as one grant.</summary>
public struct VirtualItem
{
    public VirtualItemType type;

    /// <summary>By <see cref="type"/>: a currency key, a gacha id, a bundle's JSON document or a perk id.</summary>
    public string metadataString;

    /// <summary>The amount of a currency. Other types carry it unused: a gacha opens once.</summary>
    public BigInteger quantity;

    public string sourceType = "";
    public string sourceId = "";
    public string subscriptionId = "";

    public VirtualItem(Currency c) => (type, metadataString, quantity) = (VirtualItemType.Currency, c.type ?? "", c.value);

    /// <summary>Copies what the item is, but not where it came from.</summary>
    public VirtualItem(VirtualItem c) => (type, metadataString, quantity) = (c.type, c.metadataString, c.quantity);

    public VirtualItem(VirtualItemConfig virtualItemConfig) =>
        (type, metadataString, quantity) = (virtualItemConfig.type, virtualItemConfig.metadataId ?? "", virtualItemConfig.quantity);

    /// <summary>Null for an item that is no bundle, and for a bundle whose document cannot be read.</summary>
    public readonly VirtualItemBundleData? GetBundleData()
    {
        if (type != VirtualItemType.Bundle)
            return null;

        try
        {
            return JsonConvert.DeserializeObject<VirtualItemBundleData>(metadataString ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public class VirtualItemBundleData
{
    /// <summary>Ids of <see cref="VirtualItemConfig"/> records.</summary>
    public List<string>? contents;
}
