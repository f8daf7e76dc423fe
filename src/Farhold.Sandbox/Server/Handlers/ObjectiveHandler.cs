/*
 * Offers the ways in which an objective can be settled and remembers, per hero, which objectives
 * are done. ChooseOption settles most ways at once: Meet checks and charges, then the prize is
 * granted and Settle marks the record. A Boss way becomes a challenge in Realm.Idle instead, with
 * the prize travelling in the encounter, and NoteOutcome finishes the work when ChallengeEnded
 * fires, which depends on the subscription made in Start. The mark is a GoneUntil of
 * DateTime.MaxValue, and Show hides a place that carries it.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Keeps the objectives. One that is settled pays its prize and leaves the map.</summary>
internal sealed class ObjectiveHandler : Handler<ObjectiveView>, IPlaceKeeper
{
    private const string GuardianColour = "#E0604C";

    public PointOfInterestType Keeps => PointOfInterestType.Objective;

    public override void Start() => Realm.Idle.ChallengeEnded += NoteOutcome;

    /// <summary>
    /// Null takes the place off this hero's map only, since the mark is in the hero's own record.
    /// </summary>
    public PointOfInterestDto? Show(Hero hero, Place place) => IsSettled(hero, place) ? null : place.ToDto();

    public byte[] Open(Hero hero, Place place)
    {
        var objective = Objectives.At(place.PoiId)!;
        var data = new ObjectiveDataDto
        {
            Id = place.PoiId,
            GuidId = place.Id,
            Titel = place.Name,
            Description = $"{place.Description} {objective.Promise}",
            HeaderArt = objective.Art,
            ObjectiveOptions = [.. objective.Ways.Select(Option)],
        };
        // Quest goals are sent as ids, so their titles and whether this hero has claimed them are
        // looked up here and sent alongside.
        var quests = GoalsOf(ObjectiveOptionTypes.Quest).Select(Story.Get).ToList();
        var details = new DetailedObjectiveDataDto(
            [.. GoalsOf(ObjectiveOptionTypes.Item).Select(id => ItemCatalog.Create(id))],
            [.. quests.Select(quest => new StringMapperDto(quest.Id, quest.Title))],
            [.. quests.Select(quest => new BoolMapperDto(quest.Id, hero.ClaimedQuests.Contains(quest.Id)))],
            objective.Guardians is { } guardians ? Describe(guardians, hero.RecordAt(place)) : null
        );
        return Compressor.Pack(new ObjectivePoiDataDto(data, details).ToByteArray());

        IEnumerable<string> GoalsOf(ObjectiveOptionTypes type) =>
            objective.Ways.Where(way => way.Type == type).SelectMany(way => way.Goals).Select(goal => goal.Id);
    }

    /// <summary>
    /// Settles the objective by the chosen way or starts the fight for it. The settled check is
    /// what keeps a prize from being granted twice, so it has to come before anything is charged or
    /// granted.
    /// </summary>
    [Request]
    public void ChooseOption(Hero hero, ChooseOptionDataDto request)
    {
        var objective = Objectives.At(request.ObjectiveId);
        Refusal.Unless(objective is not null && !IsSettled(hero, objective.Place), "There is nothing left to do here.");
        Refusal.Unless(request.OptionId >= 1 && request.OptionId <= objective.Ways.Length, "There is no such option.");
        Realm.Movement.RequireNear(hero, objective.Place);

        // While its guardians are being fought, the prize is already at stake.
        Realm.Idle.RequireReady(hero);
        // Option ids count from 1, as Option numbers them: id 1 picks Ways[0], and with three ways
        // id 3 picks Ways[2].
        var way = objective.Ways[request.OptionId - 1];
        if (way.Type == ObjectiveOptionTypes.Boss)
        {
            // Nothing is granted or settled here, as the fight may still be lost. An objective
            // with a Boss way must have Guardians.
            Fight(hero, objective, objective.Guardians!);
            return;
        }

        // Meet throws if a goal is not met, so it must run before the prize is granted.
        Meet(hero, way);
        hero.Grant(objective.Prize());
        Settle(hero, objective);
    }

    private static bool IsSettled(Hero hero, Place place) =>
        hero.Records.GetValueOrDefault(place.PoiId)?.GoneUntil == DateTime.MaxValue;

    private static void Settle(Hero hero, Obstacle objective) =>
        hero.RecordAt(objective.Place).GoneUntil = DateTime.MaxValue;

    /// <summary>
    /// Checks the goals of a way and adds up what it costs. Requirements such as gear or quests are
    /// only checked, while items and currencies are gathered into one price.
    /// </summary>
    private static void Meet(Hero hero, Way way)
    {
        var price = Prizes.Of();
        foreach (var (id, amount) in way.Goals)
        {
            switch (way.Type)
            {
                case ObjectiveOptionTypes.ItemLevel:
                    Refusal.Unless(
                        hero.Equipped.Sum(item => item.ItemLevel) >= amount,
                        "Your gear is not good enough."
                    );
                    break;
                case ObjectiveOptionTypes.Quest:
                    Refusal.Unless(hero.ClaimedQuests.Contains(id), $"Finish \"{Story.Get(id).Title}\" first.");
                    break;
                case ObjectiveOptionTypes.Item:
                    price.Items.Add(ItemCatalog.Create(id, amount));
                    break;
                // The goal's id must be the name of a CurrencyType here, or Enum.Parse throws.
                // Boss ways do not get this far, because ChooseOption returns before calling Meet.
                default:
                    price.Currencies.Add(new(Enum.Parse<CurrencyType>(id), amount));
                    break;
            }
        }

        // Paid only after the whole loop, so a goal that fails late leaves the hero uncharged.
        hero.Pay(price);
    }

    private static ObjectiveOptionDataDto Option(Way way, int position) =>
        new(
            position + 1,
            way.Type,
            [.. way.Goals.Select(goal => new ObjectiveOptionGoalDataDto(goal.Id, goal.Amount))],
            way.Button
        );

    /// <summary>
    /// The first enemy lends its icon to the whole group, so Enemies must not be empty. Without a
    /// retry time the default time is sent in place of null.
    /// </summary>
    private static ObjectiveEncounterDataDto Describe(Guardians guardians, PlaceRecord record) =>
        new(
            guardians.Name,
            Bestiary.Get(guardians.Enemies[0]).Icon,
            "elite",
            GuardianColour,
            guardians.Level,
            record.RetryAt ?? DateTimeField.DefaultTime,
            guardians.SkipPrice
        );

    private void Fight(Hero hero, Obstacle objective, Guardians guardians)
    {
        hero.RecordAt(objective.Place).Admit(hero, Realm.Now, guardians.SkipPrice);
        Realm.Idle.Challenge(
            hero,
            new(objective.PoiId, EncounterType.Objective, guardians.Foes) { Prize = objective.Prize() }
        );
    }

    /// <summary>
    /// Hears of challenges that other handlers started too, so an encounter whose id is no
    /// objective is ignored. A win settles the objective, and a defeat is noted in the record with
    /// the current time.
    /// </summary>
    private void NoteOutcome(Hero hero, Encounter encounter, FightResult fight)
    {
        if (Objectives.At(encounter.Id) is not { } objective)
        {
            return;
        }

        if (fight.Won)
        {
            Settle(hero, objective);
        }
        else
        {
            hero.RecordAt(objective.Place).NoteDefeat(Realm.Now);
        }
    }
}
