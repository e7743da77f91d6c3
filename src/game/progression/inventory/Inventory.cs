public class Inventory : Inventory<InventoryItem>;

/// <summary>A bounded list of bounded stacks.</summary>
public class Inventory<T> where T : class, IInventoryItem, new()
{
    public class ItemChangedArgs(string id, int quantity)
    {
        public readonly string id = id;
        public readonly int quantity = quantity;
    }

    private const int DefaultCapacity = 10;
    private const int DefaultStackSize = 99;

    /// <summary>The stacks, in the order they were opened.</summary>
    public readonly List<T> items = [];

    /// <summary>Reports the quantity asked for, also when some of it did not fit.</summary>
    public readonly Subject<ItemChangedArgs> OnItemAdded = new();

    public readonly Subject<ItemChangedArgs> OnItemRemoved = new();

    private readonly T empty = new();

    /// <summary>How many stacks fit.</summary>
    public virtual int GetCapacity() => DefaultCapacity;

    public virtual bool IsSlotFull(int idx) => idx >= items.Count || items[idx].quantity >= GetSlotMaxSize(items[idx].id);

    public virtual int GetSlotMaxSize(string id) => DefaultStackSize;

    public bool CanAddItem(T itemData) =>
        items.Count < GetCapacity() || items.Where((stack, idx) => stack.id == itemData.id && !IsSlotFull(idx)).Any();

    public void AddItem(T item) => AddItem(item.id, item.quantity);

    /// <summary>Tops up the open stacks, then opens new ones. What does not fit is dropped.</summary>
    public void AddItem(string id, int quantity)
    {
        var added = ConcatToStackPile(id, quantity);
        AddItemToAvailableSpace(id, quantity - added);
        OnItemAdded.OnNext(new ItemChangedArgs(id, quantity));
    }

    public void RemoveItem(int idx) => RemoveItem(idx, items[idx].quantity);

    /// <summary>Takes from one stack and tells how much it gave.</summary>
    public int RemoveItem(int idx, int quantity)
    {
        var id = items[idx].id;
        var taken = TakeFromStack(idx, quantity);
        OnItemRemoved.OnNext(new ItemChangedArgs(id, taken));
        return taken;
    }

    /// <summary>Takes the whole quantity, from the last stack first, or nothing at all.</summary>
    public bool RemoveItem(string id, int quantity)
    {
        if (GetItemQuantity(id) < quantity)
            return false;

        var left = quantity;
        for (var idx = items.Count - 1; idx >= 0 && left > 0; idx--)
        {
            if (items[idx].id == id)
                left -= TakeFromStack(idx, left);
        }

        OnItemRemoved.OnNext(new ItemChangedArgs(id, quantity));
        return true;
    }

    /// <summary>An empty type stands for every type. No event is raised.</summary>
    public void RemoveItemByType(string? itemType) => items.RemoveAll(stack => HasType(stack, itemType));

    /// <summary>An empty type stands for every type.</summary>
    public List<T> GetItemsWithType(string? itemType) => items.FindAll(stack => HasType(stack, itemType));

    public float GetItemQuantity(string itemConfigId) =>
        items.Where(stack => stack.id == itemConfigId).DefaultIfEmpty(empty).Sum(stack => stack.quantity);

    private static bool HasType(T stack, string? itemType) => string.IsNullOrEmpty(itemType) || stack.itemType == itemType;

    private int ConcatToStackPile(string id, int quantity)
    {
        var added = 0;
        foreach (var stack in items)
        {
            var room = Math.Min(quantity - added, GetSlotMaxSize(id) - stack.quantity);
            if (stack.id != id || room <= 0)
                continue;

            stack.quantity += room;
            added += room;
        }

        return added;
    }

    private void AddItemToAvailableSpace(string id, int quantity)
    {
        while (quantity > 0 && items.Count < GetCapacity())
        {
            var stack = new T { id = id, quantity = Math.Min(quantity, GetSlotMaxSize(id)) };
            items.Add(stack);
            quantity -= stack.quantity;
        }
    }

    private int TakeFromStack(int idx, int quantity)
    {
        var stack = items[idx];
        var taken = Math.Min(quantity, stack.quantity);
        stack.quantity -= taken;
        if (stack.quantity <= 0)
            items.RemoveAt(idx);
        return taken;
    }
}
