/// <summary>A stack of like items.</summary>
public interface IInventoryItem
{
    string id { get; set; }
    /// <summary>
    /// Inventory changes this in place and removes the stack once taking brings it to zero.
    /// </summary>
    int quantity { get; set; }
    string itemType { get; }
}

public class InventoryItem : IInventoryItem
{
    public string id { get; set; } = "";
    public int quantity { get; set; }
    public string itemType => "";
}
