/*
 * Crafts jewels, sets them in gear and salvages them, by the recipes and prices of the jewel
 * catalogue. Both craft requests end in Make, which trades lesser jewels and gold for better ones.
 * Attaching and salvaging find their gear through GearOf and must move its item level by opposite
 * amounts. Payment comes after the checks and before any change to bag or gear, so that a payment
 * that throws leaves both untouched.
 */
using static Farhold.Sandbox.World.Content.JewelCatalog;

namespace Farhold.Sandbox.Server.Handlers;

/// <summary>The jewelsmith: crafts jewels from lesser ones, sets them in gear and breaks them out again.</summary>
internal sealed class JewelHandler : Handler<JewelView>, IPlaceKeeper
{
    public PointOfInterestType Keeps => PointOfInterestType.Jewelsmith;

    public byte[] Open(Hero hero, Place place) =>
        new JewelsmithPoiDataDto(new JewelsmithDataDto(place.PoiId, place.Name, place.Description)).ToByteArray();

    [Request]
    public void Craft(Hero hero, StringMessageDto itemId) => Make(hero, GetCut(itemId.Msg), 1);

    [Request]
    public void CraftMaxAmountOfRarity(Hero hero, JewelTypeRarityMessageDto request)
    {
        var jewel = GetCut(IdOf(request.Type, request.Rarity));
        var affordable = hero.Wallet.Gold / Terms.CraftCosts.PriceFor(jewel);
        // The division rounds down, and the scarcer of the two decides: gold for 7 jewels and
        // lesser ones for 3 make 3. If either is lacking this is 0, and the call below still asks
        // for one.
        var possible = Math.Min(affordable, hero.Bag.Count(LesserOf(jewel)) / JewelsPerCraft);

        // Trying for one is what tells the player which of the two is lacking.
        Make(hero, jewel, Math.Max(1, possible));
    }

    [Request]
    public void AttachToItem(Hero hero, AttachJewelMessageDto request)
    {
        var (item, gear) = GearOf(hero, request.ItemUniqueId);
        var jewel = GetCut(request.JewelItemId);
        // A mount is refused whatever its number of slots.
        Refusal.Unless(
            gear.ItemSlot != ItemSlot.Mount && gear.AttachedJewels.Count < gear.JewelSlots,
            "That has no free socket."
        );
        Refusal.Unless(hero.Bag.Count(jewel.ItemId) > 0, "You do not have that jewel.");

        hero.Wallet.Pay(CurrencyType.Gold, Terms.AttachCosts.PriceFor(jewel));
        hero.Bag.Take(jewel.ItemId, 1);
        // The attributes are cloned so that the gear does not share an object with the jewel that
        // GetCut returned.
        gear.AttachedJewels.Add(new(jewel.ItemId, jewel.JewelInfo!.Attributes.Clone(), jewel.Icon));
        item.ItemLevel += jewel.JewelInfo.AddedItemLevel;
    }

    [Request]
    public void SalvageItem(Hero hero, GuidMessageDto request)
    {
        var (item, gear) = GearOf(hero, request.Id);
        // Builds a separate list, so the jewels are still known after AttachedJewels has been
        // cleared.
        var jewels = gear.AttachedJewels.ConvertAll(attached => GetCut(attached.ItemId));
        Refusal.Unless(jewels.Count > 0, "That has no jewels to salvage.");

        // The client shows the price of the first jewel, so that is the price of all.
        hero.Wallet.Pay(CurrencyType.Gold, Terms.SalvageCosts.PriceFor(jewels[0]));
        gear.AttachedJewels.Clear();
        foreach (var jewel in jewels)
        {
            // Takes back the level that AttachToItem added. The jewel itself is lost; the hero
            // gets JewelsPerSalvage of the lesser kind for each.
            item.ItemLevel -= jewel.JewelInfo!.AddedItemLevel;
            hero.Bag.Add(ItemCatalog.Create(LesserOf(jewel), JewelsPerSalvage));
        }
    }

    protected override void Project(Hero hero, JewelView view)
    {
        view.Jewels.AddRange([.. All.Select(jewel => jewel.ToMessage())]);
        view.JewelsmithServicesRequirements.Value = Terms.ToMessage();
    }

    private static void Make(Hero hero, ItemDto jewel, int count)
    {
        // This stack only states what is needed and supplies the name for the refusal; it never
        // enters the bag.
        var lesser = ItemCatalog.Create(LesserOf(jewel), count * JewelsPerCraft);
        Refusal.Unless(hero.Bag.Count(lesser.ItemId) >= lesser.Amount, $"You need {lesser.Amount} × {lesser.Name}.");

        // The count is widened to long first, so that the total of a large batch cannot overflow
        // an int.
        hero.Wallet.Pay(CurrencyType.Gold, (long)count * Terms.CraftCosts.PriceFor(jewel));
        hero.Bag.Take(lesser.ItemId, lesser.Amount);
        hero.Bag.Add(ItemCatalog.Create(jewel.ItemId, count));
    }

    private static (ItemDto Item, GearItemInfoDto Gear) GearOf(Hero hero, Guid uniqueId)
    {
        // Worn gear is searched before the bag, so a hero need not take a piece off to have it
        // worked on.
        var item = hero.Equipped.Find(worn => worn.UniqueId == uniqueId) ?? hero.Bag.Get(uniqueId);
        return (item, item.GearInfo ?? throw new Refusal("Only gear holds jewels."));
    }
}
