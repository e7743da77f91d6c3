/// <summary>Counts the loot boxes collected in this stage.</summary>
public class LootboxText : Component
{
    private const string LootboxId = "lootbox";

    private Text text = null!;
    private Inventory inventory = null!;

    protected override void OnStart()
    {
        text = GetComponent<Text>()!;
        inventory = InventoryManager.Instance.GetLootInventory();
        // Additions and removals share one handler that ignores the event's value and reads the
        // whole quantity again; with 3 held the label becomes "x 3".
        inventory.OnItemAdded.Merge(inventory.OnItemRemoved)
            .Subscribe(_ => text.Value = $"x {inventory.GetItemQuantity(LootboxId)}")
            .AddTo(this);
    }
}
