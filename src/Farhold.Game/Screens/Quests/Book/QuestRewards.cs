/*
 * Turns a quest's reward into icon entries and an entry into the context of one cell. Of gathers
 * the entries, through Plain for amounts and OfItem for items, and Cell then binds one of them to
 * the keys of the item icon.
 */
namespace Farhold.Game.Screens.Quests.Book;

/// <summary>The row of icons that shows what a quest pays.</summary>
public static class QuestRewards
{
    private const string ExperienceIcon = "Check";
    private const string PlainFrame = "#fff";

    /// <summary>Gold, experience and gems where there are any, then the items.</summary>
    public static List<LootInfoEntry> Of(QuestRewardDto? reward)
    {
        if (reward is null)
            return [];

        LootInfoEntry[] amounts =
        [
            Plain(GoldIcon, reward.Gold),
            Plain(ExperienceIcon, reward.Xp),
            Plain(GemIcon, reward.Gems),
        ];
        // Only the three amounts are filtered, and items stay whatever their amount: 50 gold, no
        // experience, 2 gems and one item give three entries.
        return [.. amounts.Where(entry => entry.Amount > 0), .. reward.Items.Select(OfItem)];
    }

    internal static UIContext Cell(LootInfoEntry entry)
    {
        var context = new UIContext();
        context.AddStaticData("ItemIcon/FrameColor", entry.FrameColor);
        context.AddStaticData("ItemIcon/Icon", entry.Icon);
        // A count of 1 is left blank, so a number appears only from 2 upwards.
        context.AddStaticData("ItemIcon/Amount", entry.Amount < 2 ? "" : $"{entry.Amount}");
        // An amount entry passes a null item here, since only OfItem sets one.
        context.AddHoldInteraction("ItemIcon/Button", state => QuestItemPopupFlow.ItemHold(state, entry.Item));
        return context;
    }

    private static LootInfoEntry Plain(string icon, int amount) =>
        new()
        {
            Icon = icon,
            Amount = amount,
            FrameColor = PlainFrame,
        };

    private static LootInfoEntry OfItem(ItemDto item) =>
        new()
        {
            Icon = UIHelper.GetItemTypeIconPath(item),
            Amount = item.Amount,
            FrameColor = UIHelper.GetRarityString(item.Rarity),
            Item = item,
        };
}
