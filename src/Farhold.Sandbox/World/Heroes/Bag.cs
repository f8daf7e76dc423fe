namespace Farhold.Sandbox.World.Heroes;

/// <summary>What a hero carries. Gear takes a slot a piece; everything else stacks by its catalogue id.</summary>
public sealed class Bag
{
    public List<ItemDto> Items { get; set; } = [];

    public List<Guid> Locked { get; set; } = [];

    public Dictionary<InventoryItemCategory, int> Capacity { get; set; } =
        new() { [InventoryItemCategory.Equipment] = 40, [InventoryItemCategory.Resources] = 40 };

    /// <summary>How often more slots have been bought.</summary>
    public Dictionary<InventoryItemCategory, int> SizeUpgrades { get; set; } = [];

    public static InventoryItemCategory CategoryOf(ItemDto item) =>
        item.ItemType == ItemType.EquipmentItem ? InventoryItemCategory.Equipment : InventoryItemCategory.Resources;

    public int FreeSlots(InventoryItemCategory category) =>
        Math.Max(0, Capacity[category] - Items.Count(item => CategoryOf(item) == category));

    public bool HasRoomFor(ItemDto item) => StackFor(item) is not null || FreeSlots(CategoryOf(item)) > 0;

    public int Count(string itemId) => Items.Where(item => item.ItemId == itemId).Sum(item => item.Amount);

    /// <summary>The item with that unique id; refuses when the hero does not carry it.</summary>
    public ItemDto Get(Guid uniqueId) =>
        Items.Find(item => item.UniqueId == uniqueId) ?? throw new Refusal("You do not have that item.");

    /// <summary>Adds a copy, even to a full bag: a reward is never lost. Ask <see cref="HasRoomFor"/> where it matters.</summary>
    public void Add(ItemDto item)
    {
        if (StackFor(item) is { } stack)
        {
            stack.Amount = (int)Math.Min(int.MaxValue, (long)stack.Amount + item.Amount);
        }
        else
        {
            Items.Add(item.Clone());
        }
    }

    public void Remove(ItemDto item)
    {
        Items.Remove(item);
        Locked.Remove(item.UniqueId);
    }

    /// <summary>Takes some off a stack; refuses when there are too few.</summary>
    public void Take(string itemId, int amount)
    {
        var stack = Items.Find(item => item.ItemId == itemId);
        Refusal.Unless(stack?.Amount >= amount, "You do not have enough of that item.");
        stack.Amount -= amount;
        if (stack.Amount == 0)
        {
            Remove(stack);
        }
    }

    private ItemDto? StackFor(ItemDto item) =>
        item.ItemType == ItemType.EquipmentItem ? null : Items.Find(stack => stack.ItemId == item.ItemId);
}
