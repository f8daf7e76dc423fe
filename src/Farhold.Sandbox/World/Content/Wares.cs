/*
 * Builds a merchant's shelf on demand from the merchant's kind, the customer's class and level,
 * and the dice passed in. Only the branch for the requested kind runs, and its local helpers forge
 * gear or pick jewels while the private ones set prices and wrap the goods. Nothing is kept
 * between calls, so counting down the stock is left to the caller.
 */
using static ClientInterface.Generated.ItemSlot;
using static ClientInterface.Generated.Rarity;

namespace Farhold.Sandbox.World.Content;

/// <summary>A good on a merchant's shelf. Without a stock there is no end to it.</summary>
public sealed record Ware(ItemDto Item, ItemCurrencyCollectionDto Price, int? Stock = null);

/// <summary>What each kind of merchant sells. Gear is made to the customer's measure.</summary>
public static class Wares
{
    // Against what a merchant pays for the same piece.
    private const int GearMarkup = 10;

    /// <summary>
    /// The entries are built from top to bottom and share the dice, so adding or moving one that
    /// draws changes what the later ones get from the same seed. A kind without a branch has an
    /// empty shelf.
    /// </summary>
    public static IReadOnlyList<Ware> Of(MerchantType kind, HeroClass heroClass, int level, Random dice)
    {
        return kind switch
        {
            MerchantType.Potions =>
            [
                Stack("bread", 3, Prizes.Of(gold: 40)),
                Stack("potion_health", 1, Prizes.Of(gold: 60)),
                Stack("potion_might", 1, Prizes.Of(gold: 80), stock: 5),
                Stack("potion_armor", 1, Barter("hide", 3), stock: 5),
                Stack("potion_haste", 1, Barter("silk", 2, gold: 30), stock: 3),
                Stack("potion_wisdom", 1, Prizes.Of(gems: 8), stock: 2),
            ],
            MerchantType.Equipment =>
            [
                ForGold(Gear(Weapon, Rare)),
                ForGold(Gear(Chest, Rare)),
                ForGold(Gear(dice.Pick([Head, Shoulders, Cloak]), Rare)),
                ForGold(Gear(dice.Pick([Hands, Belt, Legs, Feet]), Rare)),
                ForGold(Gear(dice.Pick([Finger, Amulet, Offhand]), Rare)),
                new(Gear(Weapon, Epic), Prizes.Of(gems: 60), Stock: 1),
            ],
            MerchantType.Mounts =>
            [
                new(Steed(Ordinary, "Patient Donkey"), Prizes.Of(gold: 300), Stock: 1),
                new(Steed(Rarity.Common, "Bayside Courser"), Prizes.Of(gold: 1200), Stock: 1),
                new(Steed(Epic, "Whisperwood Hart"), Prizes.Of(gold: 8000), Stock: 1),
                new(Steed(Legendary, "Storm Griffin"), Prizes.Of(gems: 400), Stock: 1),
            ],
            MerchantType.Scrolls =>
            [
                Stack(ItemCatalog.ResurrectionScroll, 1, Prizes.Of(gems: 20)),
                Stack(ItemCatalog.ResurrectionScroll, 1, Barter("dunetoken", 3), stock: 3),
                Stack("potion_wisdom", 2, Barter("dunetoken", 2)),
                Stack("potion_greed", 1, Prizes.Of(gold: 250), stock: 3),
                new(Gear(Amulet, Epic), Barter("dunetoken", 8), Stock: 1),
                new(Gear(Cloak, Epic), Barter("dunetoken", 5, gold: 600), Stock: 1),
            ],
            MerchantType.Jewels =>
            [
                Stack(JewelCatalog.Dust, 3, Prizes.Of(gold: 90)),
                Jewel(Rarity.Common, Prizes.Of(gold: 150), stock: 3),
                Jewel(Rarity.Common, Barter("ore", 5), stock: 3),
                Jewel(Rare, Prizes.Of(gold: 600), stock: 2),
                Jewel(Epic, Prizes.Of(gems: 45), stock: 1),
            ],
            _ => [],
        };

        // Gear is one level above the level passed in. A weapon type is drawn from the class's
        // list for every slot, cloaks and amulets included, so each piece uses up a draw before it
        // is forged.
        ItemDto Gear(ItemSlot slot, Rarity rarity) =>
            Armory.Forge(dice, new(slot, rarity, level + 1, dice.Pick(Classes.Of(heroClass).Weapons)));

        // Unlike other gear, a mount has the level passed in, a fixed name and no weapon type.
        ItemDto Steed(Rarity rarity, string name) => Armory.Forge(dice, new(Mount, rarity, level, Name: name));

        // The colour is drawn anew for each entry, so the two common jewels on a shelf may turn
        // out the same or differ.
        Ware Jewel(Rarity rarity, ItemCurrencyCollectionDto price, int stock) =>
            Stack(JewelCatalog.IdOf(dice.Pick(JewelCatalog.Colours), rarity), 1, price, stock);
    }

    /// <summary>
    /// The price rests on the forged piece's own sell price, so the piece must exist first: one
    /// that sells for 12 costs 120. Its stock is one.
    /// </summary>
    private static Ware ForGold(ItemDto gear) => new(gear, Prizes.Of(gear.SellPrice * GearMarkup), Stock: 1);

    /// <summary>
    /// The amount is what one purchase hands over, not how many are left: bread comes three at a
    /// time for 40 gold, without limit as no stock is given.
    /// </summary>
    private static Ware Stack(string itemId, int amount, ItemCurrencyCollectionDto price, int? stock = null) =>
        new(ItemCatalog.Create(itemId, amount), price, stock);

    /// <summary>
    /// The item here is part of what the customer pays, on top of any gold: the haste potion costs
    /// two silk and 30 gold together.
    /// </summary>
    private static ItemCurrencyCollectionDto Barter(string itemId, int amount, int gold = 0) =>
        Prizes.Of(gold, 0, ItemCatalog.Create(itemId, amount));
}
