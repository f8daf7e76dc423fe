/*
 * Passes each request by quest id to Realm.Quests, which applies the change, and fills the view
 * from QuestBook with the hero's current and available quests.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows, accepts, claims and abandons quests.</summary>
internal sealed class QuestBookHandler : Handler<QuestBookView>
{
    [Request]
    public void AcceptQuest(Hero hero, GuidMessageDto quest) => Realm.Quests.Accept(hero, quest.Id);

    [Request]
    public void ClaimQuest(Hero hero, GuidMessageDto quest) => Realm.Quests.Claim(hero, quest.Id);

    [Request]
    public void AbandonQuest(Hero hero, GuidMessageDto quest) => Realm.Quests.Abandon(hero, quest.Id);

    protected override void Project(Hero hero, QuestBookView view)
    {
        view.CurrentQuests.AddRange([
            .. QuestBook.Current(hero).Select(entry => entry.Quest.Describe(hero, entry.Progress).ToMessage()),
        ]);
        // A quest that has not been accepted has no progress, so null is passed for it.
        view.AvailableQuests.AddRange([
            .. QuestBook.Available(hero).Select(quest => quest.Describe(hero, null).ToMessage()),
        ]);
    }
}
