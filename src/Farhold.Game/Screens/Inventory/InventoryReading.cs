namespace Farhold.Game.Screens.Inventory;

/// <summary>What the screens ask of the inventory view and its items.</summary>
internal static class InventoryReading
{
    extension(IInventoryView view)
    {
        public IReadOnlyList<Item> Items => view.Storage.Value?.Items.Value ?? [];

        public bool IsLocked(Item item) => view.Storage.Value?.LockedItemIds.Contains(item.UniqueId.Value) ?? false;

        public int CountIn(InventoryItemCategory tab) => view.Items.Count(item => item.Tab == tab);

        public int CapacityOf(InventoryItemCategory tab) =>
            view.Capacity.FirstOrDefault(entry => entry.Category.Value == tab)?.Capacity.Value ?? 0;

        /// <summary>How full a tab is. Rewards may overfill it, which reads as just full.</summary>
        public string SpaceText(InventoryItemCategory tab)
        {
            var count = view.CountIn(tab);
            return $"{count}/{Math.Max(count, view.CapacityOf(tab))}";
        }

        /// <summary>The next slots that can be bought for a tab, if any.</summary>
        public InventorySizeUpgradeCostData? SlotOffer(InventoryItemCategory tab) =>
            view.SizeUpgradeCost.FirstOrDefault(entry => entry.Category.Value == tab)
                is { MaxUpgraded.Value: false } offer
                ? offer
                : null;
    }

    extension(Item item)
    {
        public InventoryItemCategory Tab =>
            item.IsGear ? InventoryItemCategory.Equipment : InventoryItemCategory.Resources;

        public int JewelsAttachedToItemCount => item.GearInfo.Value?.AttachedJewels.Count ?? 0;

        public JewelType? JewelType => item.JewelInfo.Value?.Type.Value;

        /// <summary>A copy with another amount.</summary>
        public ItemDto StackOf(int amount) => new(item.ToDto()) { Amount = amount };
    }

    /// <summary>The placeholder that stands for an empty cell.</summary>
    public static Item CreateEmptyItem(ItemType itemType) =>
        new()
        {
            ItemId = { Value = "" },
            Name = { Value = ItemExtensions.BlankIcon },
            ItemType = { Value = itemType },
            Icon = { Value = ItemExtensions.BlankIcon },
            Description = { Value = "" },
        };
}
