/*
 * Shows the quest book and opens a quest's details when its row is tapped. Create fills the
 * context with the header, rows and close actions before it shows the layout. The row mapping is a
 * static method that takes the click handler, so another list can use it with a handler of its
 * own.
 */
namespace Farhold.Game.Screens.Quests.Book;

/// <summary>The list of the quests that the hero has accepted.</summary>
public sealed class QuestBookPopupFlow(CancellationToken ct) : BasePopupFlow(ct)
{
    internal const string Layout = "Popups/UI_QuestBook";
    internal const string HeaderKey = "QuestBookPopup/QuestHeader";
    internal const string ItemsKey = "QuestBookPopup/QuestItems";

    /// <summary>Only shown: the server keeps the limit.</summary>
    private const int QuestLimit = 20;

    public override Task Create()
    {
        var current = GameClient.QuestBook.View.CurrentQuests;
        // Expired quests count too, since the whole list is counted: three quests give "Active
        // Quests (3/20)".
        Context.AddTransformedFieldData(HeaderKey, current, quests => $"Active Quests ({quests.Count}/{QuestLimit})");
        FillCommonQuestListData(Context, HandleQuestBookClicked);
        Context.AddTransformedFieldData(ItemsKey, current, OrderQuests);
        Context.AddInteraction(CloseKey, Close);
        Context.AddCloseLock();
        return Show(Layout);
    }

    /// <summary>The server's order, but with the expired quests last and reversed.</summary>
    public static List<QuestState> OrderQuests(IEnumerable<QuestState> quests)
    {
        // A lookup keeps the incoming order within each group and gives an empty group for a
        // missing key, so a list without expired quests needs no special case. With B and D
        // expired, A, B, C, D becomes A, C, D, B.
        var byExpiry = quests.ToLookup(quest => quest.QuestStatus.Value == QuestStatus.Expired);
        return [.. byExpiry[false], .. byExpiry[true].Reverse()];
    }

    /// <summary>
    /// Sets the title and how a row is made, but not the rows themselves: the caller must still
    /// supply the list under ItemsKey.
    /// </summary>
    public static void FillCommonQuestListData(UIContext context, Func<QuestState, Task> onQuestClicked)
    {
        context.AddStaticData("Popup/Title", "Quest Book");
        context.AddItemMapping<QuestState>(
            ItemsKey,
            "Item_QuestItem",
            (_, quest) => QuestRow.Of(quest, onQuestClicked)
        );
    }

    /// <summary>
    /// A row may be tapped after its quest has left the book, and such a tap does nothing.
    /// Otherwise the popup gets a DTO made at that moment.
    /// </summary>
    public Task HandleQuestBookClicked(QuestState quest) =>
        GameClient.QuestBook.View.CurrentQuests.Contains(quest)
            ? new QuestItemPopupFlow(quest.ToDto(), QuestItemPopupFlow.Type.Info, CancellationToken).Create()
            : Task.CompletedTask;
}
