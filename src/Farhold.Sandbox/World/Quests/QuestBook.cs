/*
 * Keeps a hero's quests: each accepted one is a QuestProgress in hero.Quests, paired by id with
 * its definition through Find. Accept checks an offer and hands it to Begin; from then on Track,
 * which Realm.Advance calls for online heroes, and CountVictory move it forward through Advance.
 * An Ongoing quest becomes Completed or Expired, and Claim, Abandon or the end of its time strikes
 * it from the book. DynamicQuests is then told to forget it, and whether it was claimed.
 */
namespace Farhold.Sandbox.World.Quests;

/// <summary>The rules of quests: which are on offer, and how they are taken, advanced and claimed.</summary>
public sealed class QuestBook(Realm realm)
{
    /// <summary>
    /// Checked in Accept only; Begin adds an entry however full the book is.
    /// </summary>
    private const int Capacity = 20;
    private const double QuestItemChance = 0.7;

    private static readonly TimeSpan ExpiredQuestLingers = TimeSpan.FromMinutes(10);

    private readonly DynamicQuests _dynamic = new(realm);

    public static IEnumerable<Quest> Available(Hero hero) => StoryOffers(hero).Concat(DynamicQuests.Offered(hero));

    /// <summary>The quests of the story that are on offer to the hero.</summary>
    public static IEnumerable<Quest> StoryOffers(Hero hero) =>
        Story.All.Where(quest =>
            (quest.TimeLimit is not null || !hero.ClaimedQuests.Contains(quest.Id))
            && (quest.After is null || hero.ClaimedQuests.Contains(quest.After))
            && hero.Quests.All(progress => progress.QuestId != quest.Id)
        );

    public static IEnumerable<(Quest Quest, QuestProgress Progress)> Current(Hero hero) =>
        hero.Quests.Select(progress => (Find(hero, progress.QuestId), progress));

    /// <summary>A quest of the story, or one of the moment that the hero was offered; refuses an unknown one.</summary>
    public static Quest Find(Hero hero, string questId) =>
        DynamicQuests.IsDynamic(questId) ? DynamicQuests.Get(hero, questId) : Story.Get(questId);

    /// <summary>The unfinished quests that can be advanced where the hero is.</summary>
    public static IEnumerable<(Quest Quest, QuestProgress Progress)> OngoingHere(Hero hero) =>
        Ongoing(hero).Where(entry => entry.Quest.Goal.Grounds.Contains(Habitats.Of(hero)));

    public void Accept(Hero hero, Guid key)
    {
        var quest = Available(hero).FirstOrDefault(quest => quest.Key == key);
        Refusal.Unless(quest is not null, "That quest is not on offer.");
        Refusal.Unless(hero.Quests.Count < Capacity, "Your quest book is full.");
        realm.Movement.RequireNear(hero, Places.Get(quest.Giver));
        Begin(hero, quest);
        hero.HasSetOut = true;
    }

    /// <summary>Enters a quest in the book, whether it is on offer or not.</summary>
    public QuestProgress Begin(Hero hero, Quest quest)
    {
        // Any older entry for the same quest gives way, so an id stands in the book once and its
        // Count starts again at 0.
        hero.Quests.RemoveAll(progress => progress.QuestId == quest.Id);
        // The sum binds tighter than ??, so a quest without a TimeLimit makes the whole sum null
        // and gets DateTime.MaxValue, a deadline that is not reached.
        hero.Quests.Add(new() { QuestId = quest.Id, Deadline = realm.Now + quest.TimeLimit ?? DateTime.MaxValue });
        return hero.Quests[^1];
    }

    public void Claim(Hero hero, Guid key)
    {
        // The checks all precede Strike, since a refusal after it would cost the hero the quest
        // and its items.
        var (quest, progress) = Accepted(hero, key);
        Refusal.Unless(progress.Status == QuestStatus.Completed, "That quest is not finished yet.");
        realm.Movement.RequireNear(hero, Places.Get(quest.Receiver));
        NoviceRules.RequireReported(hero, quest, progress);
        Strike(hero, quest, progress);
        // Only story ids are remembered: they unlock the quests that name them in After, and keep
        // a story quest without a time limit from being offered again.
        if (!DynamicQuests.IsDynamic(quest.Id))
        {
            hero.ClaimedQuests.Add(quest.Id);
        }

        var reward = quest.Reward();
        hero.Wallet.Add(CurrencyType.Gold, reward.Gold);
        hero.Wallet.Add(CurrencyType.Gem, reward.Gems);
        hero.GainXp(reward.Xp);

        // Gear goes to the front, where the tutorial looks for its sword.
        hero.Bag.Items.InsertRange(0, reward.Items.Where(item => item.GearInfo is not null));
        reward.Items.FindAll(item => item.GearInfo is null).ForEach(hero.Bag.Add);
        _dynamic.Forget(hero, quest, isClaimed: true);
    }

    public void Abandon(Hero hero, Guid key)
    {
        var (quest, progress) = Accepted(hero, key);
        NoviceRules.RequireFreeToAbandon(hero);
        Strike(hero, quest, progress);
        _dynamic.Forget(hero, quest, isClaimed: false);
    }

    /// <summary>Notes arrivals and missed deadlines, renews the quests of the moment, and tells whether any of it happened.</summary>
    public bool Track(Hero hero)
    {
        var changed = false;
        // The copy is needed because Strike removes entries from hero.Quests, which Current reads
        // lazily.
        foreach (var (quest, progress) in Current(hero).ToList())
        {
            // Arrival is tested before the deadline, so a hero who is there at the last moment
            // still completes the quest. Each call makes one transition at most. A quest due at
            // 12:00 expires once hero.LivedUntil reaches 12:00, its Deadline moves to 12:10, and a
            // later call strikes it when realm.Now has reached that. Completed quests match no
            // case and wait to be claimed.
            if (progress.Status == QuestStatus.Ongoing && HasArrived(hero, quest))
            {
                changed |= Advance(quest, progress, 1) > 0;
            }
            else if (progress.Status == QuestStatus.Ongoing && progress.Deadline <= hero.LivedUntil)
            {
                (progress.Status, progress.Deadline) = (QuestStatus.Expired, progress.Deadline + ExpiredQuestLingers);
                changed = true;
            }
            else if (progress.Status == QuestStatus.Expired && progress.Deadline <= realm.Now)
            {
                Strike(hero, quest, progress);
                _dynamic.Forget(hero, quest, isClaimed: false);
                changed = true;
            }
        }

        return _dynamic.Refresh(hero) | changed;
    }

    /// <summary>Counts an encounter won so many times, and gives the quest items that it dropped.</summary>
    public List<ItemDto> CountVictory(Hero hero, Encounter encounter, int times)
    {
        List<ItemDto> found = [];
        // Matches goals whose Target is the encounter itself, wherever the hero stands, and counts
        // one step however many times it was won.
        foreach (var (quest, progress) in Ongoing(hero).Where(entry => entry.Quest.Goal.Target == encounter.Id))
        {
            Advance(quest, progress, 1);
        }

        foreach (var (quest, progress) in OngoingHere(hero))
        {
            // Winning 3 times against 2 foes of the right kind makes 6 slain. A Gather goal then
            // rounds 6 * 0.7 = 4.2 to a whole number of drops.
            var slain = times * encounter.Foes.Count(foe => foe.EnemyId == quest.Goal.Prey);
            if (quest.Goal.Type != QuestType.Gather)
            {
                Advance(quest, progress, slain);
            }
            else if (Advance(quest, progress, realm.Random.Round(slain * QuestItemChance)) is > 0 and var dropped)
            {
                // Creates what Advance counted and not what was rolled: with 8 of 10 gathered and
                // 4 rolled, the hero gets 2.
                found.Add(ItemCatalog.Create(quest.Goal.Target, dropped));
            }
        }

        return found;
    }

    private static IEnumerable<(Quest Quest, QuestProgress Progress)> Ongoing(Hero hero) =>
        Current(hero).Where(entry => entry.Progress.Status == QuestStatus.Ongoing);

    private static (Quest Quest, QuestProgress Progress) Accepted(Hero hero, Guid key)
    {
        // With no match the default tuple comes back, whose Quest is null, and the next line turns
        // that into a refusal.
        var entry = Current(hero).FirstOrDefault(entry => entry.Quest.Key == key);
        Refusal.Unless(entry.Quest is not null, "That quest is not in your quest book.");
        return entry;
    }

    /// <summary>
    /// Caps the steps at what is still missing and returns those that counted. At 4 of 5, 3 steps
    /// become 1 and the quest is Completed. It does not look at the status, so callers pass only
    /// ongoing quests.
    /// </summary>
    private static int Advance(Quest quest, QuestProgress progress, int steps)
    {
        steps = Math.Min(steps, quest.Goal.Amount - progress.Count);
        progress.Count += steps;
        progress.Status = progress.Count == quest.Goal.Amount ? QuestStatus.Completed : progress.Status;
        return steps;
    }

    /// <summary>
    /// Takes the entry out together with the quest items gathered for it, whose ItemId is the
    /// goal's Target. Callers follow it with DynamicQuests.Forget.
    /// </summary>
    private static void Strike(Hero hero, Quest quest, QuestProgress progress)
    {
        hero.Quests.Remove(progress);
        hero.Bag.Items.RemoveAll(item => item.QuestInfo is not null && item.ItemId == quest.Goal.Target);
    }

    private bool HasArrived(Hero hero, Quest quest) =>
        quest.Goal.Type == QuestType.Travel
        && realm.Movement.Distance(hero, Places.Get(quest.Goal.Target)) < Movement.Reach;
}
