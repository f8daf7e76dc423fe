/*
 * Writes "owned/required" texts into one option's row and derives the colour of its button from
 * the same figures. Each Show method serves one kind of option: it reads the hero's holdings from
 * the client's views at the time of the call and pairs them with the option's goals in a Tally,
 * except for quests, which are only counted. Nothing is cached, so a later change shows only after
 * another call. The keys begin with the node names set in ObjectiveTemplates, so the two must
 * change together.
 */
namespace Farhold.Game.Screens.Quests.Objectives;

/// <summary>
/// Shows in an option's row how near the hero is to its goals. Each method gives the colour of the row's button, or
/// none to leave it as it is.
/// </summary>
internal sealed class OptionGoals(UIContext row, ObjectiveOptionDataDto option, DetailedObjectiveDataDto details)
{
    private const string Grey = "#A4A4A4";
    private const string White = "#fff";
    private const string FinishedTitle = "#353535";

    private static IGameClient Client => Services.GameClient;

    /// <summary>
    /// Takes the amount of the first goal whatever its id, or 0 without goals. Levels adding up to
    /// 430 against 500 give "430/500" and grey.
    /// </summary>
    public string ShowItemLevel()
    {
        var tally = new Tally(
            Saturating.ToInt(Saturating.Sum(Client.Equipment.View.EquippedItems, item => item.ItemLevel.Value)),
            option.ObjectiveOptionGoals.FirstOrDefault()?.ObjectiveGoalAmount ?? 0
        );
        row.AddStaticData("ItemLevelLayout/ItemLevelText", tally.ToString());
        return tally.IsMet ? White : Grey;
    }

    /// <summary>
    /// Only items with a goal pass the filter, which TallyOf relies on. If none are left,
    /// TrueForAll is true and the result is null.
    /// </summary>
    public string? ShowItems()
    {
        var items = details.Item.FindAll(item => GoalFor(item.ItemId) is not null);
        row.AddList("ItemLayout/Items", items, "Item_ObjectiveOptionRequiredItemElement", (_, item) => ItemCell(item));
        return items.TrueForAll(item => TallyOf(item).IsMet) ? null : Grey;
    }

    public string? ShowCurrencies()
    {
        var (gold, gems) = (TallyOf(CurrencyType.Gold), TallyOf(CurrencyType.Gem));
        row.AddStaticData("CurrencyLayout/GoldEnable", gold is not null);
        row.AddStaticData("CurrencyLayout/GemEnable", gems is not null);
        if (gold is null && gems is null)
            return null;

        // A currency that is not asked for gets the default Tally, "0/0", and its Enable key is
        // false.
        row.AddStaticData("CurrencyLayout/GoldText", gold.GetValueOrDefault().ToString());
        row.AddStaticData("CurrencyLayout/GemText", gems.GetValueOrDefault().ToString());
        // A null tally matches neither pattern, so only a currency that is asked for can turn the
        // button grey.
        return gold is { IsMet: false } || gems is { IsMet: false } ? Grey : White;
    }

    public string ShowQuests()
    {
        var done = details.MappedBools.Count(entry => entry.Value && GoalFor(entry.Key) is not null);
        var goals = option.ObjectiveOptionGoals.Count;
        row.AddStaticData("QuestLayout/QuestNumber", $"{done}/{goals}");
        row.AddList(
            "QuestLayout/QuestTitles",
            details.MappedStrings,
            "Item_ObjectiveQuestTitle",
            (_, title) => TitleRow(title)
        );
        return done < goals ? Grey : White;
    }

    private UIContext ItemCell(ItemDto item)
    {
        const string Node = "ObjectiveOptionRequiredItemElement";
        var cell = new UIContext();
        cell.AddStaticData($"{Node}/Icon", UIHelper.GetItemTypeIconPath(item));
        cell.AddStaticData($"{Node}/FrameColor", UIHelper.GetRarityString(item.Rarity));
        cell.AddStaticData($"{Node}/Amount", TallyOf(item).ToString());
        cell.AddHoldInteraction($"{Node}/Hold", state => UIHelper.InspectItemHold(state, item.ToMessage()));
        return cell;
    }

    private UIContext TitleRow(StringMapperDto title)
    {
        // A title without a matching entry counts as unfinished.
        var isFinished = details.MappedBools.Find(entry => entry.Key == title.Key)?.Value ?? false;
        var line = new UIContext();
        line.AddStaticData("ObjectiveQuestTitle/Title", title.Value);
        line.AddStaticData("ObjectiveQuestTitle/StrikethroughEnabled", isFinished);
        line.AddStaticData("ObjectiveQuestTitle/Color", isFinished ? FinishedTitle : White);
        return line;
    }

    private ObjectiveOptionGoalDataDto? GoalFor(string? id) =>
        option.ObjectiveOptionGoals.Find(goal => goal.ObjectiveGoalId == id);

    private Tally TallyOf(ItemDto item) =>
        new(Client.Inventory.View.AmountOf(item.ItemId), GoalFor(item.ItemId)!.ObjectiveGoalAmount);

    /// <summary>
    /// The goal's id has to equal the text that ToString gives for the currency.
    /// </summary>
    private Tally? TallyOf(CurrencyType currency) =>
        GoalFor(currency.ToString()) is { } goal
            ? new Tally(Client.Wallet.View.AmountOf(currency), goal.ObjectiveGoalAmount)
            : null;

    private readonly record struct Tally(int Owned, int Required)
    {
        public bool IsMet => Owned >= Required;

        /// <summary>
        /// Caps the text only: 7 owned of 5 reads "5/5".
        /// </summary>
        public override string ToString() => $"{Math.Min(Owned, Required)}/{Required}";
    }
}
