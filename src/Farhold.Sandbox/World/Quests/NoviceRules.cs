namespace Farhold.Sandbox.World.Quests;

/// <summary>Keeps a new hero to the order of the first two quests.</summary>
/// <remarks>
/// The tutorial counts taps, and locks markers and close buttons as it goes. A popup that it does not expect, or a
/// quest that is not where it expects it, would leave the player with nothing to tap.
/// </remarks>
public static class NoviceRules
{
    // Time to read the tutorial's farewell and find the map, before a new level's popups cover it.
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(30);

    public static void RequireOnTheWay(Hero hero, Place place)
    {
        if (IsBeingLed(hero) && NextGiver(hero) is { } giver)
        {
            Refusal.Unless(place.PoiId == giver, $"Go and see {Places.Get(giver).Name} first.");
        }
    }

    public static void RequireFreeToAbandon(Hero hero) =>
        Refusal.Unless(!IsBeingLed(hero), "You gave your word. See this one through.");

    /// <summary>The hero has opened the giver that its quest leads to.</summary>
    public static void NoteCall(Hero hero)
    {
        if (IsBeingLed(hero))
        {
            hero.Quests.ForEach(progress => progress.IsReported = progress.Status == QuestStatus.Completed);
        }
    }

    /// <summary>The goblins may all fall while the list in which their quest was accepted is still open.</summary>
    public static void RequireReported(Hero hero, Quest quest, QuestProgress progress) =>
        Refusal.Unless(
            !IsBeingLed(hero) || quest.Id != Story.GoblinQuest || progress.IsReported,
            $"{Places.Get(quest.Receiver).Name} is still counting goblins. Call on him again in a moment."
        );

    /// <summary>Putting on the goblins' reward is the last lesson. A hero who then stays at the farm must level too.</summary>
    public static void NoteEquipped(Hero hero, DateTime now)
    {
        if (hero.IsNovice && !IsBeingLed(hero))
        {
            hero.NoviceUntil ??= now + LastWords;
        }
    }

    private static bool IsBeingLed(Hero hero) => hero.IsNovice && !hero.ClaimedQuests.Contains(Story.GoblinQuest);

    private static string? NextGiver(Hero hero) =>
        QuestBook.Current(hero).Select(entry => entry.Quest.Receiver).FirstOrDefault()
        ?? QuestBook.Available(hero).FirstOrDefault()?.Giver;
}
