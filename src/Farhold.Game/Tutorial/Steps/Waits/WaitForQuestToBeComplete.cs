namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits until a quest is completed, or no longer in the quest book.</summary>
public sealed class WaitForQuestToBeComplete(string questId) : ITutorialAction
{
    public string Name => $"WaitForQuestToBeComplete: {questId}";

    public async Task RunAsync()
    {
        var book = Services.GameClient.QuestBook.View;
        await Polling.Pause();
        await Polling.Until(() => !book.AvailableQuests.Concat(book.CurrentQuests).Any(IsOpen));
    }

    private bool IsOpen(QuestState quest) =>
        quest.QuestId.Value == questId && quest.QuestStatus.Value != QuestStatus.Completed;
}
