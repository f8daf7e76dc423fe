/*
 * Lists the current quests that end at one point of interest, followed by those it offers. Create
 * fills the shared quest list layout; a tap goes to HandleQuestItemClicked, which opens the
 * quest's popup and hooks OnPopupClosed to its closing. That handler opens the next offer the same
 * way, so the two methods call each other until no offer is left. Both lists are filtered from the
 * book at each read and so follow its current state.
 */
namespace Farhold.Game.Screens.Quests.Book;

/// <summary>The quests that end at one giver and those it offers. After each, it brings up the next offer itself.</summary>
public sealed class QuestPoiListPopupFlow(string? poiId, CancellationToken ct) : BasePopupFlow(ct)
{
    private const int NextOfferMilliseconds = 200;

    private IQuestBookView Book => GameClient.QuestBook.View;

    private IEnumerable<QuestState> EndingHere => Book.CurrentQuests.Where(quest => quest.TargetPoi.Value == poiId);

    private IEnumerable<QuestState> Offered => Book.AvailableQuests.Where(quest => quest.SourcePoi.Value == poiId);

    public override Task Create()
    {
        Context.AddStaticData(QuestBookPopupFlow.HeaderKey, QuestTexts.NameOfPoi(poiId) + "'s Quests");
        QuestBookPopupFlow.FillCommonQuestListData(Context, HandleQuestItemClicked);
        Context.AddTransformedView(QuestBookPopupFlow.ItemsKey, Book, _ => EndingHere.Concat(Offered).ToList());
        Context.AddInteraction(CloseKey, Close);
        Context.AddCloseLock();
        return Show(QuestBookPopupFlow.Layout);
    }

    public Task HandleQuestItemClicked(QuestState quest)
    {
        // Membership is tested first, so the status counts only for a current quest; one that is
        // not completed opens as Info.
        var type =
            !Book.CurrentQuests.Contains(quest) ? QuestItemPopupFlow.Type.Request
            : quest.QuestStatus.Value == QuestStatus.Completed ? QuestItemPopupFlow.Type.Complete
            : QuestItemPopupFlow.Type.Info;
        var popup = new QuestItemPopupFlow(quest.ToDto(), type, CancellationToken);
        popup.PopupClosed += OnPopupClosed;
        return popup.Create();
    }

    public async Task OnPopupClosed()
    {
        await Frames.Delay(NextOfferMilliseconds, CancellationToken);
        // With no offer left, the list stays open as long as a current quest ends here.
        if (Offered.FirstOrDefault() is { } next)
            await HandleQuestItemClicked(next);
        else if (!EndingHere.Any())
            await Close();
    }
}
