/*
 * Shows one quest and carries out the player's decision on it. Create fills the context through
 * SetQuestInfo and SetButtons, then shows the layout; type decides which texts appear and which of
 * the two buttons works. The green button accepts or claims and then closes the popup, while the
 * red one asks for confirmation before it abandons the quest. Analytics and tutorial events go out
 * only after the server has agreed.
 */
namespace Farhold.Game.Screens.Quests.Book;

/// <summary>One quest as it was when the popup opened, to be accepted, claimed or abandoned.</summary>
public sealed class QuestItemPopupFlow(QuestStateDto data, QuestItemPopupFlow.Type type, CancellationToken ct)
    : BasePopupFlow(ct)
{
    /// <summary>
    /// Marks the claim report and the payment reports that belong to it as one group.
    /// </summary>
    private const string ClaimGroup = "quest_claimed";

    /// <summary>
    /// Request offers a quest not yet accepted, Info shows a running one, and Complete offers the
    /// reward.
    /// </summary>
    public enum Type
    {
        Request,
        Info,
        Complete,
    }

    /// <summary>The popup has closed after its green button, whatever the server answered.</summary>
    public event Func<Task>? PopupClosed;

    public override Task Create()
    {
        SetQuestInfo();
        return Show("Popups/UI_QuestInfoPopup");
    }

    /// <summary>
    /// The plain close counts as cancelled, so leaving by the close key does not raise PopupClosed.
    /// </summary>
    public override Task Close() => Close(cancelled: true);

    public async Task Close(bool cancelled)
    {
        // Handlers run only after Dismiss has reported success, so they may open a popup of their
        // own without this one in the way.
        if (await Dismiss() && !cancelled && PopupClosed is { } closed)
            await closed();
    }

    /// <summary>
    /// Accept and Claim return quietly when the server refuses, so the popup closes in that case
    /// too. With Info there is nothing to send, and the button would only close.
    /// </summary>
    public async Task GreenButtonClicked()
    {
        if (type == Type.Request)
            await Accept();
        else if (type == Type.Complete)
            await Claim();
        await Close(cancelled: false);
    }

    public Task RedButtonClicked() =>
        UIHelper.ConfirmationPopupAsync(
            "Abandon Quest?",
            "Are you sure you want to abandon this quest?",
            CancellationToken,
            Abandon
        );

    /// <summary>
    /// A null item is passed on as null, so InspectItemHold still hears of the hold state.
    /// </summary>
    public static Task ItemHold(HoldInteractionState state, ItemDto? item) =>
        UIHelper.InspectItemHold(state, item?.ToMessage());

    private void SetQuestInfo()
    {
        Log.Info("Setting Quest Info");
        var (icon, story) =
            type == Type.Complete
                ? (data.QuestCompletedIcon, data.CompleteDescription)
                : (data.QuestIcon, data.Description);
        // The name is player text that goes into a story with markup, so it is made literal first.
        // A missing name becomes empty text.
        var heroName = Markup.Literal(GameClient.Hero.View.Name.Value ?? "");

        Context.AddStaticData("QuestInfoPopup/questname", data.Title);
        Context.AddStaticData("QuestInfoPopup/poi", "PoiIcons/" + icon);
        // A quest on offer shows the place it comes from; one already accepted shows the place it
        // leads to.
        Context.AddStaticData(
            "QuestInfoPopup/poiname",
            QuestTexts.NameOfPoi(type == Type.Request ? data.SourcePoi : data.TargetPoi)
        );
        Context.AddStaticData("QuestInfoPopup/QuestDesc", story?.Replace("$HeroName", heroName));
        Context.AddStaticData("QuestInfoPopup/QuestProgress", QuestTexts.Goals(data));
        Context.AddStaticData("QuestInfoPopup/GoalsMet", data.QuestStatus == QuestStatus.Completed);
        Context.AddStaticData("QuestInfoPopup/GoalsOpen", data.QuestStatus != QuestStatus.Completed);
        Context.AddStaticData("QuestInfoPopup/QuestArea", QuestTexts.Whereabouts(data)?.SubArea ?? "Unknown?");
        Context.AddList(
            "QuestInfoPopup/QuestRewards",
            QuestRewards.Of(data.Reward),
            "Item_InventoryItem",
            (_, entry) => QuestRewards.Cell(entry)
        );
        SetButtons();
    }

    private void SetButtons()
    {
        // Exactly one of the two buttons is enabled. A request can go on, and info cannot. On the
        // Complete popup a quest that is not dynamic can go on whatever its status, but a dynamic
        // one must be Completed; until then the player is offered "Abandon" instead.
        var canGoOn = type switch
        {
            Type.Request => true,
            Type.Complete => !data.IsDynamic || data.QuestStatus == QuestStatus.Completed,
            _ => false,
        };
        // The texts left out belong to buttons that are disabled for that type: green for Info,
        // red for Request.
        if (type != Type.Info)
            Context.AddStaticData("QuestInfoPopup/GreenText", type == Type.Request ? "Accept" : "Complete");
        if (type != Type.Request)
            Context.AddStaticData("QuestInfoPopup/RedButtonText", "Abandon");
        Context.AddStaticData("QuestInfoPopup/GreenButtonEnabled", canGoOn);
        Context.AddStaticData("QuestInfoPopup/RedButtonEnabled", !canGoOn);

        Context.AddCloseLock();
        Context.AddInteraction(CloseKey, Close);
        Context.AddInteraction("QuestInfoPopup/GreenButton", GreenButtonClicked);
        Context.AddInteraction("QuestInfoPopup/RedButton", RedButtonClicked);
    }

    private async Task Accept()
    {
        // The sound answers the tap at once and does not wait for the server, so it is heard even
        // if the quest is refused.
        Services.Audio.PostEvent(Sounds.QuestAccept);
        if (!(await GameClient.QuestBook.Controller.AcceptQuest(data.Id)).Success)
            return;

        Analytics.Send(Report(QuestMessage.QuestAction.Accepted));
        Services.Messenger.Publish(new QuestAcceptedTutorialEvent { QuestState = data });
    }

    private async Task Claim()
    {
        Services.Audio.PostEvent(Sounds.ClaimQuestReward);
        if (!(await GameClient.QuestBook.Controller.ClaimQuest(data.Id)).Success)
            return;

        // A quest without a reward is reported with a blank one, so the claim itself is still
        // recorded.
        var reward = data.Reward ?? new QuestRewardDto();
        ReportPayment(CurrencyType.Gold, reward.Gold);
        ReportPayment(CurrencyType.Gem, reward.Gems);
        // Gold and gems are reported as payments above, so the amount here carries only the
        // experience.
        var claimed = Report(QuestMessage.QuestAction.Claimed);
        (claimed.GroupContext, claimed.GroupId, claimed.Amount) = (ClaimGroup, Reports.GroupId, reward.Xp);
        Analytics.Send(claimed);
        Services.Messenger.Publish(new QuestClaimedTutorialEvent { QuestState = data });
    }

    private async Task Abandon()
    {
        // A quest that is merely offered has not been accepted, so there is nothing to abandon.
        if (type == Type.Request)
            return;

        Services.Audio.PostEvent(Sounds.QuestAbandon);
        // On refusal the popup stays open and the player can try again, unlike after the green
        // button.
        if (!(await GameClient.QuestBook.Controller.AbandonQuest(data.Id)).Success)
            return;

        Analytics.Send(Report(QuestMessage.QuestAction.Abandoned));
        // Closes as cancelled, so PopupClosed stays silent after an abandoned quest.
        await Close(cancelled: true);
    }

    private QuestMessage Report(QuestMessage.QuestAction action) =>
        new()
        {
            Action = action,
            IsDynamic = data.IsDynamic,
            QuestId = data.Id,
        };

    private void ReportPayment(CurrencyType currency, int amount)
    {
        // A reward need not contain both currencies; one that paid nothing is left out of the
        // reports.
        if (amount <= 0)
            return;

        Analytics.Send(
            new CurrencyChangeMessage(
                new(currency, amount),
                data.QuestId,
                CurrencyChangeSource.QuestScreen,
                data.Id.ToString(),
                groupContext: ClaimGroup,
                groupId: Reports.GroupId
            )
        );
    }
}
