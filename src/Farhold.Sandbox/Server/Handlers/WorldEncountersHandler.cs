/*
 * Shows bosses on the map, describes them and starts fights against them. Show decides whether a
 * boss is there for this hero, and both Open and InitiateFight go by its answer. The hero's record
 * holds how long a boss is gone, when it may be tried again and the health its foes were left
 * with. InitiateFight hands the fight to Realm.Idle, and NoteOutcome updates the record when
 * ChallengeEnded reports the result.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Keeps the bosses. A slain one is back at the next change of watch, or as soon as a quest asks for it.</summary>
internal sealed class WorldEncountersHandler : Handler<WorldEncountersView>, IPlaceKeeper
{
    private const string QuestFrame = "MobQuestFrame";
    private const int GemsPerVictory = 5;

    private static readonly TimeSpan Watch = TimeSpan.FromHours(2);

    public PointOfInterestType Keeps => PointOfInterestType.Monster;

    /// <summary>
    /// Worked out from the current time at each read, so it moves on when a watch ends.
    /// </summary>
    private DateTime EndOfWatch => Prizes.NextTurn(Realm.Now, Watch);

    public override void Start() => Realm.Idle.ChallengeEnded += NoteOutcome;

    /// <summary>
    /// Returns null while the boss is gone. Each place of this type needs a lair, or the lookup
    /// below fails.
    /// </summary>
    public PointOfInterestDto? Show(Hero hero, Place place)
    {
        var point = place.ToDto();
        // Comes before the check of the record, so a boss that a quest asks for is shown even if
        // it was slain in this watch.
        if (IsWanted(hero, place))
        {
            (point.Frame, point.FrameColor) = (QuestFrame, "#FFFFFF");
            return point;
        }

        point.DespawnTime = Lairs.At(place.PoiId)!.IsPersistent ? DateTime.MaxValue : EndOfWatch;
        // Without a record the comparison with null is false, so a boss not yet fought is shown.
        return hero.Records.GetValueOrDefault(place.PoiId)?.GoneUntil > Realm.Now ? null : point;
    }

    public byte[] Open(Hero hero, Place place)
    {
        // Show must not return null here. PoisHandler sees to that by opening only places that it
        // has just found among the visible ones.
        var (lair, point, record) = (Lairs.At(place.PoiId)!, Show(hero, place)!, hero.RecordAt(place));
        var foes = FoesAsLeft(lair, record);
        var info = new WorldEncounterInfoDto
        {
            Id = place.Id,
            DespawnTime = point.DespawnTime,
            Encounter = new()
            {
                Id = place.PoiId,
                Icon = place.Icon,
                Name = place.Name,
                Level = place.Level,
                Frame = point.Frame,
                FrameColor = point.FrameColor,
                AttemptCooldown = PlaceRecord.RetrySeconds,
                PersistentHealth = lair.IsPersistent,
            },
            Spawn = new() { QuestObjective = IsWanted(hero, place), ZoneId = place.ZoneId },
        };
        return new MonsterPoiDataDto(
            new(info, record.RetryAt is { } retryAt ? new(place.Id, retryAt, record.Skips) : null, false),
            new() { EncounterId = place.PoiId, Mobs = [.. foes.Select(foe => foe.ToMobData())] },
            [.. foes.Select((foe, position) => new MobHealthDataDto(position, foe.Health))],
            lair.IsPersistent,
            place.ZoneId == Geography.TimelessZone
        ).ToByteArray();
    }

    /// <summary>
    /// Starts a fight with a boss that Show reports as present. During a cooldown the request must
    /// name the exact price of another attempt.
    /// </summary>
    [Request]
    public void InitiateFight(Hero hero, WorldEncounterFightMessageDto request)
    {
        var lair = Lairs.All.FirstOrDefault(lair => lair.Place.Id == request.EncounterId);
        Refusal.Unless(lair is not null && Show(hero, lair.Place) is not null, "There is nothing here to fight.");
        var (place, record) = (lair.Place, hero.RecordAt(lair.Place));
        Realm.Movement.RequireNear(hero, place);
        Realm.Idle.RequireReady(hero);
        if (record.IsCoolingAt(Realm.Now))
        {
            var prices = Cloud.EncounterRetryCosts;
            Refusal.Unless(prices.Count > 0, "You must rest before you try again.");
            // The price rises with the skips and stays at the last entry: with three prices, no
            // skips uses entry 0, and both 2 and 5 skips use entry 2.
            Refusal.Unless(
                request.Cost == prices[Math.Min(record.Skips, prices.Count - 1)],
                "That is not the price of another attempt."
            );
        }

        // A negative cost is passed on as zero.
        record.Admit(hero, Realm.Now, Math.Max(0, request.Cost));
        // The treasure is forged before the fight and travels with the encounter as part of its
        // prize.
        var treasure = Armory.ForgeAny(Realm.Random, hero.Class, lair.Treasure, place.Level);
        Realm.Idle.Challenge(
            hero,
            new(place.PoiId, EncounterType.Boss, FoesAsLeft(lair, record))
            {
                Prize = Prizes.Of(0, GemsPerVictory, treasure),
            }
        );
    }

    /// <summary>
    /// Only an ongoing quest counts, so a boss stops being wanted once the quest's status changes.
    /// </summary>
    private static bool IsWanted(Hero hero, Place place) =>
        QuestBook
            .Current(hero)
            .Any(entry => entry.Progress.Status == QuestStatus.Ongoing && entry.Quest.Goal.Target == place.PoiId);

    /// <summary>
    /// Gives the foes the health noted after the last defeat. If no share is above zero, as with an
    /// empty list, they start as the lair defines them. Otherwise a foe at 0 stays at 0. Zip pairs
    /// by position, so the order of Foes must match that of FoeHealth.
    /// </summary>
    private static List<Foe> FoesAsLeft(Lair lair, PlaceRecord record) =>
        record.FoeHealth.Exists(share => share > 0)
            ? [.. lair.Foes.Zip(record.FoeHealth, (foe, share) => foe with { Health = share })]
            : [.. lair.Foes];

    private void NoteOutcome(Hero hero, Encounter encounter, FightResult fight)
    {
        if (Lairs.At(encounter.Id) is not { } lair)
        {
            return;
        }

        if (fight.Won)
        {
            // A new record replaces the old one, which also drops its retry time, skips and foe
            // health. The boss therefore returns fresh in the next watch.
            hero.Records[encounter.Id] = new() { GoneUntil = EndOfWatch };
            return;
        }

        var record = hero.RecordAt(lair.Place);
        record.NoteDefeat(Realm.Now);
        // Only a persistent lair keeps the damage done. For others the list is emptied, so the
        // next attempt meets foes at full strength.
        record.FoeHealth = lair.IsPersistent ? [.. fight.FoeHealth] : [];
    }
}
