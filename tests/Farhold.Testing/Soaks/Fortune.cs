using Farhold.Sandbox.World;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Heroes;
using Farhold.Sandbox.World.Items;

namespace Farhold.Testing.Soaks;

/// <summary>Gives a hero the means and the places that random taps would never earn, so that they reach every screen.</summary>
internal static class Fortune
{
    private const int Gifts = 4;

    public static void Begin(HeroArranger hero, Random random)
    {
        hero.Level(random.Next(3, 25)).Outfitted(Rarity.Rare).Fighting().AwayFor(TimeSpan.FromHours(1));
        Turn(hero, random);
    }

    /// <summary>Fills the purse, or now and then empties it, and puts the hero beside some point of interest.</summary>
    public static void Turn(HeroArranger hero, Random random)
    {
        var place = random.Pick(Places.All);
        var wealth = random.Chance(0.2) ? 0 : random.Next(5_000);
        hero.Gold(wealth * 100).Gems(wealth).Explored(place.AreaId).Near(place.PoiId);
        hero.Chest(random.Pick(ChestKinds.All).Id);
        for (var gift = 0; gift < Gifts; gift++)
        {
            var item = random.Pick(ItemCatalog.All);
            if (hero.Hero.Bag.HasRoomFor(item))
                hero.Item(item.ItemId, random.Next(1, 5));
            if (hero.Hero.Bag.FreeSlots(InventoryItemCategory.Equipment) > 0)
                hero.Gear(
                    random.Pick(Armory.DroppingSlots),
                    random.Pick([Rarity.Common, Rarity.Epic, Rarity.Legendary])
                );
        }
    }
}
