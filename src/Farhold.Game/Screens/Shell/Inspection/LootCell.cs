/*
 * Builds the cell of one reward, which holds an item or a currency. Of picks the case and adds the
 * hold interaction for items, and the two Show overloads write the looks. The one for items can
 * also be used alone, for a cell that only displays something.
 */
using Farhold.Game.Screens.Quests;
using static Farhold.Game.Screens.Shell.UIHelper;

namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>Fills the keys of the template "ItemIcon" for one reward.</summary>
internal static class LootCell
{
    private const string BlankFrame = "#2E2E2E";

    public static UIContext Of(LootListEntry reward, bool withoutCompare, bool hideAmount)
    {
        var context = new UIContext();
        // An item takes precedence over a currency, and a reward with neither gives an empty
        // context.
        if (reward.LootItem is { } item)
        {
            Show(context, item, hideAmount);
            context.AddHoldInteraction("ItemIcon/Button", state => InspectItemHold(state, item, false, withoutCompare));
        }
        else if (reward.LootCurrency is { Amount.Value: var amount } currency)
        {
            var icon = GetCurrencyIcon(currency.Type.Value);
            // A currency has no rarity of its own, so it gets the frame of an ordinary item. Its
            // amount is shown from 1 up.
            Show(context, icon, GetRarityString(Rarity.Ordinary), hideAmount || amount < 1 ? "" : $"{amount}");
        }
        return context;
    }

    /// <summary>Gives a cell the looks of an item, and no interaction.</summary>
    public static void Show(UIContext context, Item item, bool hideAmount = false)
    {
        var frame = item.IsBlank ? BlankFrame : GetRarityString(item.Rarity.Value);
        var amount = item.Amount.Value;
        // Unlike a currency, a single item shows no number: 1 gives an empty text, 2 gives "2".
        Show(context, GetItemTypeIconPath(item), frame, hideAmount || amount < 2 ? "" : $"{amount}");
        context.AddStaticData("ItemIcon/EmptyEnable", item.IsBlank);
        context.AddStaticData("ItemIcon/ItemContainerEnable", !item.IsBlank);
    }

    /// <summary>
    /// Sets the three keys that items and currencies share; the flags for an empty cell are set
    /// only by the overload for items.
    /// </summary>
    private static void Show(UIContext context, string icon, string? frame, string amount)
    {
        context.AddStaticData("ItemIcon/Icon", icon);
        context.AddStaticData("ItemIcon/Amount", amount);
        context.AddStaticData("ItemIcon/FrameColor", frame);
    }
}
