/*
 * Decides which places a hero can see and answers a tap on one of them. PointsFor serves both the
 * view and the check in SendPoiAction, so what is hidden cannot be opened either. Places whose
 * type has an IPlaceKeeper among the server's handlers are shown by that keeper, and Open turns to
 * it for types it does not handle itself.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Lists the points of interest and grants taps on them. Other handlers keep all but the simplest.</summary>
internal sealed class PoisHandler : Handler<PoisView>
{
    /// <summary>
    /// Opens a place for a hero who can see it and is close enough. Being too far away is answered
    /// with false and no data, not with a refusal, and the hero keeps moving.
    /// </summary>
    [Request]
    public PoiActionReturnInfoMessageDto SendPoiAction(Session session, Hero hero, PoiActionSendInfoMessageDto request)
    {
        var place = Places.Get(request.PoiData?.Poi?.PoiId);
        Refusal.Unless(PointsFor(hero).Any(point => point.PoiId == place.PoiId), $"{place.Name} is not here.");
        Realm.Movement.RequireAfoot(hero);
        NoviceRules.RequireOnTheWay(hero, place);
        if (Realm.Movement.Distance(hero, place) >= Movement.Reach)
        {
            return new(false, []);
        }

        // Opened before the steps below, so a place that refuses leaves the hero moving and the
        // quests untracked.
        var data = Open(hero, place);
        Realm.Quests.Track(hero);
        NoviceRules.NoteCall(hero);
        Realm.Movement.Stop(hero);
        // Read after Stop, so that it holds the place where the hero came to rest.
        session.StoppedAt = Realm.Movement.PositionOf(hero);
        return new(true, data);
    }

    protected override void Project(Hero hero, PoisView view) =>
        view.Pois.AddRange([.. PointsFor(hero).Select(point => new PointOfInterestDataDto(point).ToMessage())]);

    private IEnumerable<PointOfInterestDto> PointsFor(Hero hero)
    {
        // A giver who has sent the hero elsewhere leaves the map, or its marker would go on promising a quest.
        var concerned = QuestBook
            .Available(hero)
            .SelectMany(quest => new[] { quest.Giver, quest.Receiver })
            .Concat(QuestBook.Current(hero).Select(entry => entry.Quest.Receiver))
            .ToHashSet();
        // Quest places depend only on the hero's quests, whatever their zone. Others must lie in
        // the hero's zone and in an area already explored.
        bool IsKnown(Place place) =>
            place.Type == PointOfInterestType.Quest
                ? concerned.Contains(place.PoiId)
                : place.ZoneId == hero.ZoneId && hero.ExploredAreas.Contains(place.AreaId);

        // A keeper may return null to hide its place, and OfType drops those nulls.
        return Places
            .All.Where(IsKnown)
            .Select(place => KeeperOf(place) is { } keeper ? keeper.Show(hero, place) : place.ToDto())
            .OfType<PointOfInterestDto>();
    }

    private byte[] Open(Hero hero, Place place) =>
        place.Type switch
        {
            PointOfInterestType.Quest => new QuestPoiDataDto().ToByteArray(),
            PointOfInterestType.Portal => new PortalPoiDataDto().ToByteArray(),
            PointOfInterestType.Travel => new TravelPoiDataDto([
                .. TravelRoutes.All.Where(route => route.FromPoi == place.PoiId).Select(route => route.ToDto()),
            ]).ToByteArray(),
            _ => KeeperOf(place)?.Open(hero, place) ?? throw new Refusal($"{place.Name} is closed."),
        };

    /// <summary>
    /// Takes the first handler that keeps this type, or null if there is none, in which case the
    /// place is shown plainly.
    /// </summary>
    private IPlaceKeeper? KeeperOf(Place place) =>
        Server.Handlers.All.OfType<IPlaceKeeper>().FirstOrDefault(keeper => keeper.Keeps == place.Type);
}
