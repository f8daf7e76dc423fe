/*
 * Lets a hero climb each tower one floor at a time. The record's Floors holds the highest floor
 * cleared, InitiateFight allows only the one after it, and NoteOutcome raises it after a win.
 * Since a cleared floor cannot be fought again, its prize is not paid twice. The fight itself runs
 * in Realm.Idle and reports back through ChallengeEnded, to which Start subscribes.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Keeps the towers, whose floors are fought in order and pay once each.</summary>
internal sealed class TowerHandler : Handler<TowerView>, IPlaceKeeper
{
    public PointOfInterestType Keeps => PointOfInterestType.Tower;

    public override void Start() => Realm.Idle.ChallengeEnded += NoteOutcome;

    /// <summary>
    /// Describes the whole tower, with the foes and loot of each floor, and not just the next
    /// fight. Loot depends on the hero's class.
    /// </summary>
    public byte[] Open(Hero hero, Place place)
    {
        var tower = Towers.At(place.PoiId)!;
        List<TowerWaveDto> waves = [.. tower.Floors.Select((_, index) => Wave(tower, index + 1, hero))];
        var data = new TowerDataDto
        {
            Id = place.PoiId,
            Name = place.Name,
            Description = place.Description,
            AttemptCooldown = PlaceRecord.RetrySeconds,
            AttemptCost = tower.SkipPrice,
            WaveIds = [.. waves.Select(wave => wave.Id)],
        };
        return Compressor.Pack(new TowerPoiDataDto(data, new TowerWavesDto(waves)).ToByteArray());
    }

    [Request]
    public void InitiateFight(Hero hero, TowerInitiateFightMessageDto request)
    {
        // The wave's id begins with the id of its tower, which is enough to find the tower. The
        // full id is compared further down.
        var tower = Towers.All.FirstOrDefault(tower => request.WaveId?.StartsWith(tower.PoiId) == true);
        Refusal.Unless(tower is not null, "There is no such tower.");
        Realm.Movement.RequireNear(hero, tower.Place);
        Realm.Idle.RequireReady(hero);

        var record = hero.RecordAt(tower.Place);
        // Floors count from 1: with 2 cleared the next is floor 3, and a tower of 2 floors is then
        // finished.
        var floor = record.Floors + 1;
        Refusal.Unless(floor <= tower.Floors.Length, "You have cleared this tower.");
        Refusal.Unless(request.WaveId == tower.WaveId(floor), $"Your next fight is on floor {floor}.");
        // A hero who is still resting gets in only by asking to pay. The price itself is handed to
        // Admit below.
        Refusal.Unless(request.Pay || !record.IsCoolingAt(Realm.Now), "You must rest before you try again.");
        record.Admit(hero, Realm.Now, tower.SkipPrice);
        // The floor travels along as Wave, because NoteOutcome needs it to record a win.
        Realm.Idle.Challenge(
            hero,
            new(tower.PoiId, EncounterType.Tower, tower.FoesOn(floor))
            {
                Wave = floor,
                Prize = tower.PrizeOf(floor, hero.Class),
            }
        );
    }

    /// <summary>
    /// Sends only what exists: a tower without a record adds nothing, and a record can add
    /// progress, a cooldown or both.
    /// </summary>
    protected override void Project(Hero hero, TowerView view)
    {
        foreach (var tower in Towers.All)
        {
            var record = hero.Records.GetValueOrDefault(tower.PoiId);
            if (record is { Floors: > 0 })
            {
                view.Progressions.Add(new TowerProgressionDto(tower.PoiId, record.Floors).ToMessage());
            }

            if (record?.RetryAt is { } retryAt)
            {
                view.Cooldowns.Add(new TowerRetryCooldownDto(tower.PoiId, retryAt).ToMessage());
            }
        }
    }

    /// <summary>
    /// The floor counts from 1, while Floors is indexed from 0.
    /// </summary>
    private static TowerWaveDto Wave(TowerPlan tower, int floor, Hero hero) =>
        new()
        {
            Id = tower.WaveId(floor),
            TowerId = tower.PoiId,
            Mobs = [.. tower.FoesOn(floor).Select(foe => foe.ToMobData())],
            Loot = tower.PrizeOf(floor, hero.Class),
            Description = tower.Floors[floor - 1].Description,
            WaveNumber = floor,
            MobLevel = tower.LevelOf(floor),
        };

    /// <summary>
    /// Challenges of other handlers arrive here too and are skipped when their id is no tower. A
    /// defeat leaves the cleared floors as they were.
    /// </summary>
    private void NoteOutcome(Hero hero, Encounter encounter, FightResult fight)
    {
        if (Towers.At(encounter.Id) is not { } tower)
        {
            return;
        }

        if (fight.Won)
        {
            hero.RecordAt(tower.Place).Floors = encounter.Wave;
        }
        else
        {
            hero.RecordAt(tower.Place).NoteDefeat(Realm.Now);
        }
    }
}
