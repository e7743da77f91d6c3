/// <summary>
/// Tracks the stack sizes and the published changes of one Inventory per test. The constructor
/// subscribes before a test adds anything and records additions as positive and removals as
/// negative numbers in one list. That list therefore gives both the amounts and their order.
/// </summary>
public class InventoryTests
{
    private readonly Inventory loot = new();
    private readonly List<int> reported = [];

    public InventoryTests()
    {
        loot.OnItemAdded.Subscribe(change => reported.Add(change.quantity));
        loot.OnItemRemoved.Subscribe(change => reported.Add(-change.quantity));
    }

    private IEnumerable<int> Stacks => loot.items.Select(stack => stack.quantity);

    [Fact]
    public void Stacks_fill_from_the_first_and_empty_from_the_last()
    {
        loot.AddItem("coin", 150);
        loot.AddItem("coin", 60);
        Assert.Equal([99, 99, 12], Stacks);

        Assert.False(loot.RemoveItem("coin", 211));
        // The last stack of 12 goes first and 8 come from the one before it, leaving 99 and 91.
        Assert.True(loot.RemoveItem("coin", 20));
        Assert.Equal(9, loot.RemoveItem(0, 9));
        loot.AddItem("coin", 5);
        Assert.Equal([95, 91], Stacks);

        loot.RemoveItem(0);
        Assert.Equal(91, loot.GetItemQuantity("coin"));
        Assert.Equal([150, 60, -20, -9, 5, -95], reported);
    }

    [Fact]
    public void Loot_that_does_not_fit_is_dropped_yet_reported_in_full()
    {
        // Nine stacks of 99 and one of 98 take up the ten places: a new id finds no room, while
        // one more coin does.
        loot.AddItem("coin", 989);
        loot.AddItem("lootbox", 5);

        Assert.Equal(0, loot.GetItemQuantity("lootbox"));
        Assert.False(loot.CanAddItem(new InventoryItem { id = "lootbox" }));
        Assert.True(loot.CanAddItem(new InventoryItem { id = "coin" }));

        loot.RemoveItemByType("");
        Assert.Empty(Stacks);
        Assert.Equal([989, 5], reported);
    }
}
