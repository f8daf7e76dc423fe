/*
 * Builds the layout that follows a won fight, with its loot and the quest targets that it touched.
 * Show collects the entries through LootOf and QuestProgressOf, puts them into one context with a
 * row mapping for each kind, and sets the layout in the center node. Timing rests on DelayOf: loot
 * entries are staggered by their index, and the quest entries share the slot after the last of
 * them. Building a loot row also schedules its sounds.
 */
using Farhold.Game.Screens.Quests;

namespace Farhold.Game.Idle.Outcome;

/// <summary>The rewards of a won fight and the quests that it advanced, dropping in one after another.</summary>
public static class LootPanel
{
    /// <summary>Seconds until the first entry, by when the field has been cleared.</summary>
    public const float FirstDelay = 3;

    /// <summary>Seconds from an entry's appearing to its landing.</summary>
    public const float FallSeconds = 0.7f;

    /// <summary>Seconds from an entry's appearing to its leaving.</summary>
    public const float StaySeconds = 4;

    private const float DelayStep = 0.3f;
    private const string LootKey = "LootContainer/Loot";
    private const string QuestsKey = "LootContainer/QuestProgress";
    private const string XpIcon = "Check";

    // Red, green, blue and alpha, without a number sign.
    private const string GoldFrame = "FFEB04FF";
    private const string XpFrame = "0000FFFF";
    private const string GemFrame = "FFFFFFFF";

    public static void Show(CombatOutcomeEventDto outcome)
    {
        var loot = LootOf(outcome);
        var zone = Services.GameClient.Zone.View;
        var quests = Services.GameClient.QuestBook.View.CurrentQuests.Select(quest => quest.ToDto());
        var place = new AreaPairDto(zone.CurrentArea.Value, zone.CurrentSubArea.Value);

        var context = new UIContext();
        context.AddStaticData(LootKey, loot);
        // Only items count here; gold, experience and gems alone leave it false.
        context.AddStaticData("LootContainer/Pouch", outcome.Loot.Count > 0);
        context.AddItemMapping<LootInfoEntry>(LootKey, "Idle/Item_Loot", (_, entry) => LootRow(entry));
        // The count is one past the last loot index, so with three loot entries the quests appear
        // after 3 + 3 * 0.3 = 3.9 seconds.
        context.AddStaticData(QuestsKey, QuestProgressOf(outcome, quests, place, DelayOf(loot.Count)));
        context.AddItemMapping<QuestInfoEntry>(QuestsKey, "Idle/Item_QuestProgress", (_, entry) => QuestRow(entry));
        Services.UiService.SetLayout(IdleGameWorldRoot.CenterNodeId, "Idle/UI_IdleLoot", context);
    }

    public static List<LootInfoEntry> LootOf(CombatOutcomeEventDto outcome)
    {
        List<LootInfoEntry> entries = [];
        // Delay is worked out before the entry joins the list, so the count equals the entry's own
        // index: the first gets 3 seconds, the second 3.3.
        void Add(string icon, int amount, string? frameColor, ItemDto? item = null) =>
            entries.Add(
                new()
                {
                    Icon = icon,
                    Amount = amount,
                    FrameColor = frameColor,
                    Delay = DelayOf(entries.Count),
                    Item = item,
                }
            );

        // The order of these steps is the order in which entries drop. A zero amount takes no
        // slot: 50 gold, no experience and 2 gems give delays of 3 and 3.3 seconds.
        if (outcome.Gold != 0)
            Add(GoldIcon, outcome.Gold, GoldFrame);
        if (outcome.Xp != 0)
            Add(XpIcon, outcome.Xp, XpFrame);
        if (outcome.Gems != 0)
            Add(GemIcon, outcome.Gems, GemFrame);
        foreach (var item in outcome.Loot)
        {
            // Zero makes LootRow leave the amount text empty, so equipment shows no number.
            var amount = item.ItemType == ItemType.EquipmentItem ? 0 : item.Amount;
            Add(UIHelper.GetItemTypeIconPath(item), amount, UIHelper.GetRarityString(item.Rarity), item);
        }
        return entries;
    }

    /// <summary>The targets, of the quests for this place, that the fight had a bearing on.</summary>
    public static List<QuestInfoEntry> QuestProgressOf(
        CombatOutcomeEventDto outcome,
        IEnumerable<QuestStateDto> quests,
        AreaPairDto place,
        float delay
    ) =>
        [
            .. from quest in quests
            where
                quest
                    is { Type: QuestType.Gather or QuestType.Boss }
                        or { Type: QuestType.Kill, QuestStatus: QuestStatus.Ongoing or QuestStatus.Completed }
            where quest.Areas.Exists(pair => pair.Area == place.Area && pair.SubArea == place.SubArea)
            from target in quest.Targets
            where
                outcome.MobsKilled.Contains(target.Target)
                || outcome.Loot.Exists(item => item.Name == target.Name)
                || outcome.EncounterId == target.Target
            select new QuestInfoEntry
            {
                // A target qualifies through a killed mob, the name of a looted item or the
                // encounter's id, and gives one entry even if several of these fit. A quest with
                // two such targets gives two rows with the same title and delay.
                QuestTitle = quest.Title,
                TargetName = target.Name,
                Amount = target.State,
                TargetAmount = target.Amount,
                Delay = delay,
            },
        ];

    private static float DelayOf(int index) => FirstDelay + index * DelayStep;

    private static UIContext LootRow(LootInfoEntry entry)
    {
        var row = new UIContext();
        row.AddStaticData("LootItemIcon/Icon", entry.Icon);
        row.AddStaticData("LootItemIcon/Amount", entry.Amount == 0 ? "" : $"{entry.Amount}");
        row.AddStaticData("LootItemIcon/FrameColor", entry.FrameColor);
        row.AddStaticData("LootItemIcon/Delay", entry.Delay);
        // Gold, experience and gems carry no item, so their rows have nothing to inspect.
        if (entry.Item is { } item)
            row.AddHoldInteraction("LootItemIcon/Button", hold => UIHelper.InspectItemHold(hold, item.ToMessage()));

        // These delays count from the building of the row, so a row built twice would schedule its
        // sounds twice. An entry with a delay of 3.3 seconds appears at 3.3, lands at 4 and leaves
        // at 7.3.
        Services.Audio.PostEvent(Sounds.LootSpawn, delay: entry.Delay);
        Services.Audio.PostEvent(Sounds.LootLand, delay: entry.Delay + FallSeconds);
        Services.Audio.PostEvent(Sounds.LootDeSpawn, delay: entry.Delay + StaySeconds);
        return row;
    }

    private static UIContext QuestRow(QuestInfoEntry entry)
    {
        var row = new UIContext();
        row.AddStaticData("LootQuestItem/QuestTitle", entry.QuestTitle);
        row.AddStaticData("LootQuestItem/Amount", $"{entry.Amount}/{entry.TargetAmount} {entry.TargetName}");
        row.AddStaticData("LootQuestItem/Delay", entry.Delay);
        return row;
    }
}
