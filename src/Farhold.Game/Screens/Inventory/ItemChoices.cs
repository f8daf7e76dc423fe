/*
 * Decides from the item's own data, and from whether it is locked, which actions the menu lists
 * and how their buttons read.
 */
using static Farhold.Game.Screens.Inventory.HeroInventoryPopupFlow;

namespace Farhold.Game.Screens.Inventory;

/// <summary>Which buttons the menu of an item has, and what they say.</summary>
internal static class ItemChoices
{
    public static List<ItemActions> For(Item item, bool isLocked)
    {
        // The order of these checks is the order of the list. An unlocked consumable with a world
        // buff, and no gear or quest data, gives Use, Lock, Sell.
        List<ItemActions> actions = [];
        if (item.GearInfo.Value is not null)
            actions.Add(ItemActions.Equip);
        if (EffectsOf(item).Any(effect => effect.EffectType.Value == ConsumableEffectType.WorldBuff))
            actions.Add(ItemActions.Use);
        if (item.ItemType.Value != ItemType.QuestItem)
            actions.Add(isLocked ? ItemActions.Unlock : ItemActions.Lock);
        if (item.QuestInfo.Value is null)
            actions.Add(ItemActions.Sell);
        return actions;
    }

    public static string TextOf(ItemActions action, Item item)
    {
        // Five potions with effects read "Sell All" but "Use", since a use takes one. A consumable
        // without effects never says "All", and other items do so for any action once there is
        // more than one.
        var coversStack = !IsConsumable(item) || (EffectsOf(item).Count > 0 && action != ItemActions.Use);
        return item.Amount.Value > 1 && coversStack ? $"{action} All" : $"{action}";
    }

    private static bool IsConsumable(Item item) => item.ItemType.Value == ItemType.ConsumableItem;

    private static IReadOnlyList<ConsumableEffectPair> EffectsOf(Item item) =>
        IsConsumable(item) && item.ConsumableInfo.Value is { } info ? info.Effects.Value : [];
}
