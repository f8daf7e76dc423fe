/*
 * Sells, locks and consumes what is in a hero's bag, and enlarges the bag for gems. Both sell
 * requests end in Sell, which checks nothing itself, so its callers must first leave out what may
 * not be sold. OfferFor prices the projection as well as the purchase, so the price shown is the
 * price charged. Likewise, the preview and the consumption of an item both get their buff from
 * BuffOf.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows what the hero carries; sells, locks and consumes it, and sells room for more.</summary>
internal sealed class InventoryHandler : Handler<InventoryView>
{
    private const int SlotsPerUpgrade = 6;

    // In gems, one price for each tier.
    private static readonly int[] UpgradeCosts = [50, 80, 120, 180, 250, 350];

    [Request]
    public void SellItem(Hero hero, SellItemInfoDto request)
    {
        var item = hero.Bag.Get(request.UniqueItemId);
        Refusal.Unless(item.QuestInfo is null, "You still need that for a quest.");
        Refusal.Unless(!hero.Bag.Locked.Contains(item.UniqueId), "That item is locked.");
        Sell(hero, [item]);
    }

    [Request]
    public SellItemsResultDto SellItems(Hero hero, SellInfoDto request)
    {
        Refusal.Unless(Enum.IsDefined(request.Category), "There is no such tab.");
        // Each defined tab other than Equipment sells materials. Only these two types can match,
        // so stacks of type QuestItem stay in the bag.
        var type = request.Category == InventoryItemCategory.Equipment ? ItemType.EquipmentItem : ItemType.MaterialItem;
        // FindAll returns a list of its own, which lets Sell remove stacks from the bag while it
        // walks that list.
        return Sell(
            hero,
            hero.Bag.Items.FindAll(item =>
                item.ItemType == type
                && request.RaritiesToSell.Contains((int)item.Rarity)
                && !hero.Bag.Locked.Contains(item.UniqueId)
            )
        );
    }

    [Request]
    public void LockItem(Hero hero, GuidMessageDto request)
    {
        Refusal.Unless(hero.Bag.Get(request.Id).ItemType != ItemType.QuestItem, "A quest item needs no lock.");
        // Union drops duplicates, so locking an item twice leaves a single entry.
        hero.Bag.Locked = [.. hero.Bag.Locked.Union([request.Id])];
    }

    [Request]
    public void UnlockItem(Hero hero, GuidMessageDto request) =>
        hero.Bag.Locked.Remove(hero.Bag.Get(request.Id).UniqueId);

    [Request]
    public ConsumeItemConsequencesResponseDto CheckConsequencesOfItemConsumption(Hero hero, GuidMessageDto request)
    {
        var buff = BuffOf(hero.Bag.Get(request.Id).ItemId);
        // Gives one entry for each category of the buff, with the id of the active buff it would
        // replace, or an empty id where the category is free. Nothing is changed or used up.
        var changes = buff.Categories.ConvertAll(category => new WorldBuffChangeDto(
            category,
            buff.Id,
            hero.WorldBuffs.Find(active => active.Categories.Contains(category))?.Id ?? ""
        ));
        return new([new(ConsumableEffectType.WorldBuff, changes)]);
    }

    /// <summary>A hero has one buff of each category at most.</summary>
    [Request]
    public void ConsumeItem(Hero hero, StringMessageDto itemId)
    {
        // Looked up before the item is taken, so an item without a buff is refused and stays in
        // the bag.
        var buff = BuffOf(itemId.Msg);
        hero.Bag.Take(itemId.Msg, 1);
        // One shared category is enough to remove the whole active buff. If the active one covers
        // categories A and B and the new one only B, the old one goes and A is left without a
        // buff.
        hero.WorldBuffs.RemoveAll(active => active.Categories.Intersect(buff.Categories).Any());
        hero.WorldBuffs.Add(buff);
    }

    [Request]
    public void AddInventorySizeUpgrade(Hero hero, StringMessageDto upgradeId)
    {
        var category = upgradeId.Msg switch
        {
            "GemEq1" => InventoryItemCategory.Equipment,
            "GemRes1" => InventoryItemCategory.Resources,
            _ => throw new Refusal("There is no such upgrade."),
        };
        // Reads the current tier, so it must come before SizeUpgrades is raised below.
        var offer = OfferFor(hero.Bag, category);
        Refusal.Unless(!offer.MaxUpgraded, "Your bag can grow no larger.");
        // Paid before the bag grows, so that a payment that throws leaves capacity and tier as
        // they were.
        hero.Wallet.Pay(CurrencyType.Gem, offer.Cost);
        hero.Bag.Capacity[category] += offer.NumberOfSlots;
        hero.Bag.SizeUpgrades[category] = hero.Bag.SizeUpgrades.GetValueOrDefault(category) + 1;
    }

    [Request]
    public VisualWorldBuffDto GetEffectsOfConsumableItem(StringMessageDto itemId)
    {
        var item = ItemCatalog.Create(itemId.Msg);
        // Unlike BuffOf, this does not refuse an item without a buff, but answers with a bare one
        // made from its icon and name.
        return ItemCatalog.BuffOf(item.ItemId, Realm.Now)
            ?? new(item.Icon, item.Name, Realm.Now, 0, "", [], item.ItemId, []);
    }

    /// <summary>
    /// A request without an item becomes an amount of 0, which GiveAnyItem refuses.
    /// </summary>
    [Request(Access.Developer)]
    public void AddItem(Hero hero, ItemMessageDto request) =>
        Server.Get<DebugHandler>().GiveAnyItem(hero, new(request.Item?.ItemId, request.Item?.Amount ?? 0));

    protected override void Project(Hero hero, InventoryView view)
    {
        view.Storage.Value = new InventoryStorageDto(hero.Bag.Items, hero.Bag.Locked).ToMessage();
        foreach (var (category, slots) in hero.Bag.Capacity)
        {
            view.Capacity.Add(new(category, slots));
            view.SizeUpgradeCost.Add(OfferFor(hero.Bag, category).ToMessage());
        }
    }

    private static InventorySizeUpgradeCostDataDto OfferFor(Bag bag, InventoryItemCategory category)
    {
        // The tier is the number of upgrades already bought. Tiers 0 to 5 cost 50 to 350 gems. At
        // tier 6 the cost falls back to 0, but the last argument is then true, and
        // AddInventorySizeUpgrade refuses on that before it takes any payment.
        var tier = bag.SizeUpgrades.GetValueOrDefault(category);
        return new(category, SlotsPerUpgrade, UpgradeCosts.ElementAtOrDefault(tier), tier >= UpgradeCosts.Length);
    }

    private static SellItemsResultDto Sell(Hero hero, List<ItemDto> stacks)
    {
        // Multiplied as long, because a stack can be worth more than an int holds: 3,000 gold
        // times 1,000,000 units is 3 billion. The wallet gets the full sum, while the reply is
        // capped at int.MaxValue.
        var gold = stacks.Sum(stack => (long)stack.SellPrice * stack.Amount);
        var units = stacks.Sum(stack => (long)stack.Amount);
        stacks.ForEach(hero.Bag.Remove);
        hero.Wallet.Add(CurrencyType.Gold, gold);
        return new(int.CreateSaturating(gold), int.CreateSaturating(units));
    }

    private VisualWorldBuffDto BuffOf(string? itemId) =>
        ItemCatalog.BuffOf(itemId, Realm.Now) ?? throw new Refusal("That cannot be used.");
}
