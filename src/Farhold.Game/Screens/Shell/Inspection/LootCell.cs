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
        if (reward.LootItem is { } item)
        {
            var frame = item.IsBlank ? BlankFrame : GetRarityString(item.Rarity.Value);
            Show(GetItemTypeIconPath(item), frame, item.Amount.Value, leastShown: 2);
            context.AddHoldInteraction("ItemIcon/Button", state => InspectItemHold(state, item, false, withoutCompare));
            context.AddStaticData("ItemIcon/EmptyEnable", item.IsBlank);
            context.AddStaticData("ItemIcon/ItemContainerEnable", !item.IsBlank);
        }
        else if (reward.LootCurrency is { } currency)
        {
            Show(
                GetCurrencyIcon(currency.Type.Value),
                GetRarityString(Rarity.Ordinary),
                currency.Amount.Value,
                leastShown: 1
            );
        }
        return context;

        void Show(string icon, string? frame, int amount, int leastShown)
        {
            context.AddStaticData("ItemIcon/Icon", icon);
            context.AddStaticData("ItemIcon/Amount", hideAmount || amount < leastShown ? "" : $"{amount}");
            context.AddStaticData("ItemIcon/FrameColor", frame);
        }
    }
}
