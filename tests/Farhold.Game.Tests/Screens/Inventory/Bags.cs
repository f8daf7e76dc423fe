/*
 * Prepares heroes and opens the bag for the tests, and reads back what the server and the audio
 * did. The arranging extensions return the HeroArranger, so they chain inside the callback that
 * OpenWith passes on before it opens the inventory screen. Hero and Sounds work on the running
 * Playtester instead, which the caller disposes.
 */
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Heroes;
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Inventory;

/// <summary>What the tests of the bag and of the jewelsmith share.</summary>
internal static class Bags
{
    public static Playtester OpenWith(Action<HeroArranger> arrange)
    {
        var player = Playtester.InGame(arrange);
        player.OpenScreen(IngameState.Inventory);
        return player;
    }

    public static Sandbox.World.Heroes.Hero Hero(this Playtester player) => player.Server.PlayerHeroes.Last();

    public static HeroArranger Jewel(this HeroArranger hero, JewelType type, Rarity rarity, int amount = 1) =>
        hero.Item(JewelCatalog.IdOf(type, rarity), amount);

    /// <summary>Sets jewels in a piece of gear free of charge.</summary>
    public static void Set(this ItemDto gear, JewelType type, params Rarity[] rarities)
    {
        // A repeated rarity sets a further jewel, and each one raises the level of the gear passed
        // in.
        foreach (var jewel in rarities.Select(rarity => JewelCatalog.GetCut(JewelCatalog.IdOf(type, rarity))))
        {
            gear.GearInfo!.AttachedJewels.Add(new(jewel.ItemId, jewel.JewelInfo!.Attributes, jewel.Icon));
            gear.ItemLevel += jewel.JewelInfo.AddedItemLevel;
        }
    }

    /// <summary>The bag of a hero who has been playing for a while.</summary>
    public static HeroArranger Travelled(this HeroArranger hero)
    {
        hero.Level(24).Gold(48215).Gems(1280).Outfitted(Rarity.Rare);
        hero.Gear(ItemSlot.Weapon, Rarity.Legendary).Hero.Bag.Items[0].Set(JewelType.Orange, Rarity.Epic);
        ItemSlot[] slots = [.. Enum.GetValues<ItemSlot>().Where(slot => slot != ItemSlot.Mount)];
        // The first of the 26 pieces is legendary, each following four are one rarity lower, and
        // the last wraps round to legendary. With the weapon above that makes 27 pieces, at levels
        // 24, 20, 16 and 12 in turn.
        for (var i = 0; i < 26; i++)
            hero.Gear(slots[i * 5 % slots.Length], Rarity.Legendary - (i + 3) / 4 % 7, level: 24 - i % 4 * 4);
        foreach (var (index, item) in ItemCatalog.All.Where(item => item.JewelInfo is null).Index())
            hero.Item(item.ItemId, 1 + index * 7 % 12);
        // Locks go by UniqueId, so the items must exist first.
        return hero.With(own => own.Bag.Locked = [own.Bag.Items[1].UniqueId, own.Bag.Items[5].UniqueId]);
    }

    /// <summary>
    /// Hears what is played after this call; the returned list keeps growing.
    /// </summary>
    public static List<string> Sounds(this Playtester player)
    {
        List<string> played = [];
        player.App.Audio.Played += played.Add;
        return played;
    }
}
