/// <summary>Holds what the player picks up in a stage. Nothing is saved: the loot ends with the scene.</summary>
public class InventoryManager : Singleton<InventoryManager>
{
    private const string LootName = "loot";

    public readonly Dictionary<string, Inventory> inventories = [];

    public Inventory GetLootInventory() => inventories[LootName];

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        inventories[LootName] = new Inventory();
    }
}
