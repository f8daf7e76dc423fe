using System.Globalization;
using Common.Extensions;

namespace Farhold.Sandbox.World.Quests;

/// <summary>A quest of the moment as it is kept with the hero, from its offer until it leaves the book.</summary>
public sealed class DynamicOffer
{
    public string QuestId { get; set; } = "";

    public string Giver { get; set; } = "";

    public QuestType Type { get; set; }

    /// <summary>The enemy to slay, or the point of interest to reach or whose boss to defeat.</summary>
    public string Target { get; set; } = "";

    public int AreaId { get; set; }

    public int SubAreaId { get; set; }

    public int Level { get; set; }

    public int Amount { get; set; } = 1;

    public int TimeLimitSeconds { get; set; }

    /// <summary>When an offer that was not taken is withdrawn.</summary>
    public DateTime OfferedUntil { get; set; } = DateTime.MaxValue;

    public bool IsHard { get; set; }
}

/// <summary>Keeps each giver of the tables offering a quest that suits the hero, once the tutorial is over.</summary>
public sealed class DynamicQuests(Realm realm)
{
    private const string Prefix = "dynamic_";

    // How far a quest's level lies from the hero's, for an easy, a normal and a hard one.
    private static readonly int[] LevelOffsets = [-1, 1, 3];
    private static readonly int[] KillAmounts = [5, 8, 12];

    // A boss this far above the hero is left for later, and one this far below is not worth the walk.
    private const int BossAbove = 3;
    private const int BossBelow = 4;

    private const int HardQuestGems = 2;

    private static readonly PointOfInterestType[] Destinations =
    [
        PointOfInterestType.Tower,
        PointOfInterestType.Travel,
        PointOfInterestType.Portal,
        PointOfInterestType.Objective,
    ];

    public static bool IsDynamic(string questId) => questId.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The hero's quest of the moment with that id; refuses an unknown one.</summary>
    public static Quest Get(Hero hero, string questId) =>
        hero.DynamicQuests.Find(offer => offer.QuestId == questId) is { } offer
            ? ToQuest(offer)
            : throw new Refusal("There is no such quest.");

    /// <summary>The offers that the hero has not taken.</summary>
    public static IEnumerable<Quest> Offered(Hero hero) =>
        hero
            .DynamicQuests.Where(offer => hero.Quests.All(progress => progress.QuestId != offer.QuestId))
            .Select(ToQuest);

    /// <summary>Whether the hero passes an entry's filter.</summary>
    public static bool Admits(DynamicQuestsInfoDto entry, Hero hero) =>
        entry.Filter.All(condition =>
            condition.Type == DynamicQuestTables.LevelFilter
            && int.TryParse(condition.Value, CultureInfo.InvariantCulture, out var level)
            && condition.Operation switch
            {
                ">=" => hero.Level >= level,
                "<=" => hero.Level <= level,
                _ => false,
            }
        );

    /// <summary>Withdraws offers that have lapsed and makes new ones where they are due. Tells whether it did.</summary>
    public bool Refresh(Hero hero)
    {
        if (hero.IsNovice)
        {
            return false;
        }

        var changed =
            hero.DynamicQuests.RemoveAll(offer =>
                offer.OfferedUntil <= realm.Now && hero.Quests.All(progress => progress.QuestId != offer.QuestId)
            ) > 0;
        if (changed)
        {
            Rest(hero, hero.ZoneId);
        }

        var zone = DynamicQuestTables.Zones.FirstOrDefault(zone => zone.ZoneId == hero.ZoneId);
        var state = zone is null ? null : StateOf(hero, zone.ZoneId);
        if (zone is null || state!.NextSpawn > realm.Now)
        {
            return changed;
        }

        // A giver makes offers to heroes who have been to its area, where they can walk to it and its quests.
        var entries = DynamicQuestTables.Offers.Where(entry =>
            entry.ZoneId == zone.ZoneId
            && hero.ExploredAreas.Contains(Places.Get(entry.Poi).AreaId)
            && Admits(entry, hero)
        );
        // The story comes first: a giver who has a chapter of it on offer, or one under way, waits until it is claimed.
        var storyGivers = QuestBook
            .StoryOffers(hero)
            .Concat(
                hero.Quests.Where(progress => !IsDynamic(progress.QuestId))
                    .Select(progress => Story.Get(progress.QuestId))
            )
            .Select(quest => quest.Giver)
            .ToHashSet();
        foreach (var giver in entries.GroupBy(entry => entry.Poi))
        {
            if (storyGivers.Contains(giver.Key) || hero.DynamicQuests.Any(offer => offer.Giver == giver.Key))
            {
                continue;
            }

            var entry = giver.ToList().GetWeightedRandom(realm.Random, entry => entry.Weight);
            if (Draw(hero, entry) is { } offer)
            {
                offer.OfferedUntil = realm.Now.AddSeconds(zone.ExpireTime);
                hero.DynamicQuests.Add(offer);
                (state.LastSpawn, changed) = (realm.Now, true);
            }
        }

        state.NextSpawn = realm.Now.AddSeconds(zone.RespawnTime);
        return changed;
    }

    /// <summary>
    /// A quest that has left the book leaves the hero's keeping. After a claim its giver has the next one ready, so that
    /// the hero has a quest to follow as soon as it has claimed one; after anything else the givers wait a little.
    /// </summary>
    public void Forget(Hero hero, Quest quest, bool isClaimed)
    {
        var wasDynamic = hero.DynamicQuests.RemoveAll(offer => offer.QuestId == quest.Id) > 0;
        if (isClaimed)
        {
            StateOf(hero, Places.Get(quest.Giver).ZoneId).NextSpawn = realm.Now;
            Refresh(hero);
        }
        else if (wasDynamic)
        {
            Rest(hero, Places.Get(quest.Giver).ZoneId);
        }
    }

    private void Rest(Hero hero, int zoneId)
    {
        if (DynamicQuestTables.Zones.FirstOrDefault(zone => zone.ZoneId == zoneId) is { } zone)
        {
            StateOf(hero, zoneId).NextSpawn = realm.Now.AddSeconds(zone.RespawnTime);
        }
    }

    private DynamicQuestStateDto StateOf(Hero hero, int zoneId)
    {
        if (hero.DynamicQuestStates.Find(state => state.ZoneId == zoneId) is not { } state)
        {
            hero.DynamicQuestStates.Add(state = new(zoneId, DateTimeField.DefaultTime, realm.Now));
        }

        return state;
    }

    private DynamicOffer? Draw(Hero hero, DynamicQuestsInfoDto entry)
    {
        var difficulty = PickIndex(entry.DifficultyWeight, realm.Random);
        // Nothing that another quest already asks for, and no boss that has been beaten and not yet come back.
        var busy = hero.Quests.Select(progress => QuestBook.Find(hero, progress.QuestId).Goal.Target).ToHashSet();
        busy.UnionWith(hero.Records.Where(record => record.Value.GoneUntil > realm.Now).Select(record => record.Key));
        var choices = Candidates(hero, entry, difficulty).Where(choice => !busy.Contains(choice.Target)).ToList();
        if (choices.Count == 0)
        {
            return null;
        }

        var offer = realm.Random.Pick(choices);
        (offer.QuestId, offer.Giver, offer.TimeLimitSeconds) = (
            $"{Prefix}{++hero.DynamicQuestCount}",
            entry.Poi,
            entry.TimeLimit
        );
        return offer;
    }

    /// <summary>Every quest that an entry can offer the hero at a difficulty: 0 easy, 1 normal, 2 hard.</summary>
    public static IEnumerable<DynamicOffer> Candidates(Hero hero, DynamicQuestsInfoDto entry, int difficulty)
    {
        var grounds = entry.Areas.Select(pair => Habitats.Of(pair.Area, pair.SubArea)).ToList();
        foreach (var type in entry.Types.Distinct())
        {
            var offers = type switch
            {
                QuestType.Kill => from habitat in grounds
                where habitat.MinLevel <= hero.Level + LevelOffsets[^1]
                from enemyId in habitat.Enemies
                select Slay(habitat, enemyId),
                QuestType.Travel => from place in Places.All
                where Destinations.Contains(place.Type) && grounds.Contains(Habitats.At(place.Site))
                select Reach(place),
                QuestType.Boss => from lair in Lairs.All
                where grounds.Contains(Habitats.At(lair.Place.Site))
                where lair.Place.Level - hero.Level is <= BossAbove and >= -BossBelow
                select Defeat(lair),
                _ => [],
            };
            foreach (var offer in offers)
            {
                yield return offer;
            }
        }

        DynamicOffer Slay(Habitat habitat, string enemyId) =>
            new()
            {
                Type = QuestType.Kill,
                Target = enemyId,
                AreaId = habitat.AreaId,
                SubAreaId = habitat.SubAreaId,
                Level = Math.Clamp(hero.Level + LevelOffsets[difficulty], 1, Levels.Max),
                Amount = KillAmounts[difficulty],
                IsHard = difficulty == LevelOffsets.Length - 1,
            };

        DynamicOffer Reach(Place place) =>
            new()
            {
                Type = QuestType.Travel,
                Target = place.PoiId,
                AreaId = Habitats.At(place.Site).AreaId,
                SubAreaId = Habitats.At(place.Site).SubAreaId,
                Level = hero.Level,
            };

        DynamicOffer Defeat(Lair lair) =>
            new()
            {
                Type = QuestType.Boss,
                Target = lair.Place.PoiId,
                AreaId = Habitats.At(lair.Place.Site).AreaId,
                SubAreaId = Habitats.At(lair.Place.Site).SubAreaId,
                Level = lair.Place.Level,
                IsHard = lair.Place.Level > hero.Level,
            };
    }

    private static int PickIndex(IReadOnlyList<float> weights, Random random)
    {
        var roll = random.NextDouble() * weights.Sum(weight => Math.Max(0, weight));
        for (var i = 0; i < weights.Count; i++)
        {
            roll -= Math.Max(0, weights[i]);
            if (roll < 0)
            {
                return Math.Min(i, LevelOffsets.Length - 1);
            }
        }

        return Math.Min(weights.Count, LevelOffsets.Length) / 2;
    }

    /// <summary>The quest that an offer stands for.</summary>
    public static Quest ToQuest(DynamicOffer offer)
    {
        var giver = Places.Get(offer.Giver);
        var habitat = Habitats.Of(offer.AreaId, offer.SubAreaId);
        var (goal, title, text, thanks) = offer.Type switch
        {
            QuestType.Kill => (
                new QuestGoal(
                    QuestType.Kill,
                    offer.Target,
                    Bestiary.Get(offer.Target).Name,
                    offer.Amount,
                    [habitat],
                    offer.Target
                ),
                $"Bounty: {Bestiary.Get(offer.Target).Name}",
                $"Travellers keep meeting {Bestiary.Get(offer.Target).Name} around {habitat.Name}. Put down {offer.Amount} of them, $HeroName, and the purse is yours.",
                "That will keep the roads quiet for a while."
            ),
            QuestType.Travel => (
                new QuestGoal(QuestType.Travel, offer.Target, Places.Get(offer.Target).Name, 1, [habitat]),
                $"Word from {Places.Get(offer.Target).Name}",
                $"Nobody has been out to {Places.Get(offer.Target).Name} in weeks. Go and see how things stand there, then come back and tell me.",
                "Good to know. Here, for your boots."
            ),
            _ => (
                QuestGoal.Defeat(offer.Target),
                $"Wanted: {Places.Get(offer.Target).Name}",
                $"{Places.Get(offer.Target).Name} has been seen in {habitat.Name} again. Bring it down while the trail is fresh.",
                "They will sing about that one tonight, $HeroName."
            ),
        };
        return new(offer.QuestId, title, offer.Level, giver.PoiId, goal)
        {
            Offer = text,
            Thanks = thanks,
            Receiver = giver.PoiId,
            TimeLimit = TimeSpan.FromSeconds(offer.TimeLimitSeconds),
            Gems = offer.IsHard ? HardQuestGems : 0,
        };
    }
}
