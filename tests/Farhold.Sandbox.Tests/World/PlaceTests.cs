/*
 * Checks the world's places, areas and routes against what the server answers and what a hero can
 * reach on foot. The tests loop over the static tables (Places, Geography, TravelRoutes), put the
 * hero at each entry with Arrange, and compare the client's view or reply with the table. New
 * entries in those tables are therefore covered without touching the tests. The reachability test
 * builds up its set of starting points first and relies on it for the assertions that follow.
 */
using Common;
using static ClientInterface.Generated.PointOfInterestType;

namespace Farhold.Sandbox.Tests.World;

public sealed class PlaceTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryPlaceAnswersATapWithTheRecordThatItsMarkerReads()
    {
        var player = _rig.Join(hero => hero.Level(30));
        // Quest places are left out because the switch below has no reader for them. Another type
        // without a reader yields null there and fails the comparison.
        foreach (var place in Places.All.Where(place => place.Type != PointOfInterestType.Quest))
        {
            _rig.Arrange(hero => hero.Near(place.PoiId));
            var bytes = player.Visit(place.PoiId);

            // Measured on the bytes as sent, before unpacking, since it is the transmitted size
            // that must stay within 32767.
            Assert.InRange(bytes.Length, 1, short.MaxValue);
            // Tower and Objective records arrive compressed, and their readers need the unpacked
            // form.
            var body = place.Type is PointOfInterestType.Tower or PointOfInterestType.Objective
                ? Compressor.Unpack(bytes)
                : bytes;
            var reread = place.Type switch
            {
                Merchant => MerchantPoiData.DtoFromByteArray(body).ToByteArray(),
                Monster => MonsterPoiData.DtoFromByteArray(body).ToByteArray(),
                Travel => TravelPoiData.DtoFromByteArray(body).ToByteArray(),
                PointOfInterestType.Tower => TowerPoiData.DtoFromByteArray(body).ToByteArray(),
                PointOfInterestType.Objective => ObjectivePoiData.DtoFromByteArray(body).ToByteArray(),
                Jewelsmith => JewelsmithPoiData.DtoFromByteArray(body).ToByteArray(),
                Portal => PortalPoiData.DtoFromByteArray(body).ToByteArray(),
                _ => null,
            };
            // Writing the parsed record back must give the same bytes. A field read wrongly or
            // bytes left over at the end would make the two differ.
            Assert.Equal(body, reread);
        }
    }

    [Fact]
    public void AFarTapIsDeclinedWhateverTheRequestClaimsAndTheWalkAfterItEndsWithinReach()
    {
        // Distance by which the walk's goal misses the place itself.
        const float ClientsScatter = 0.1f;
        var player = _rig.Join();
        var point = Places.Get("poi_ftue1").ToDto();
        var site = point.Path.Parts[0].EndPosition;
        // Forges the request so that the place claims to be where the hero stands. The tap must
        // still be declined, which shows that the server does not measure reach from the path sent
        // to it.
        point.Path = Positions.Standing(player.Position, _rig.Now);

        var tap = player.Client.Pois.Controller.SendPoiAction(
            new PointOfInterestDataDto(point).ToMessage(),
            Guid.Empty
        );
        Assert.False(player.Ok(tap).Success.Value);

        // The hero comes from the west, so this is the farthest that it can be left.
        var goal = new Vec2Dto(site.X - ClientsScatter, site.Y);
        // The walk may end a full InteractionRange short of a goal that is itself 0.1 west of the
        // place. The hero can thus stop at InteractionRange + 0.1 from the place, and the tap must
        // still be granted there.
        player.Ok(player.Client.Hero.Controller.MoveWithGraceRadius(goal.ToMessage(), point.InteractionRange));
        player.Arrive();
        Assert.True(player.Ok(player.Tap(point.PoiId)).Success.Value);
    }

    [Fact]
    public void TheZoneViewNamesEverySubAreaAsItsLabelDoes()
    {
        var player = _rig.Join();
        var view = player.Client.Zone.View;
        foreach (var area in Geography.Areas)
        foreach (var subArea in area.SubAreas)
        {
            _rig.Arrange(hero => hero.At(subArea.Label));

            // The view holds only ids for the current area and sub-area, so the names are looked
            // up in the zone info. Single throws if an id is missing there or listed twice.
            var told = view.CurrentZoneInfo.Value!.ToDto().Areas.Single(known => known.Id == view.CurrentArea.Value);
            var name = told.SubAreas.Single(known => known.Id == view.CurrentSubArea.Value).Name;
            Assert.Equal((area.Name, subArea.Name), (told.Name, name));
            Assert.True(told.MaxVisibleHeroes > 0);
            Assert.Contains(area.Id, player.Client.Hero.View.ExploredAreas.Value);
        }
    }

    [Fact]
    public void EveryPlaceLabelAndLandingCanBeWalkedToFromTheStartOrFromALandingReachedBefore()
    {
        var player = _rig.Join();
        List<GridPoint> starts = [Sites.Spawn];
        // Each passage runs from the place where it is boarded to the cell where it lands: the
        // last waypoint for a route, the destination for a portal.
        List<(string What, GridPoint From, GridPoint To)> passages =
        [
            .. TravelRoutes.All.Select(route => (route.Id, Places.Get(route.FromPoi).Site, route.Waypoints[^1])),
            .. TravelRoutes.Portals.Select(portal =>
                (portal.Id, Places.Get(portal.PoiId).Site, portal.Destination.Cell())
            ),
        ];
        // Grows the set of starts until a round adds nothing. A portal that can only be reached
        // from a ferry's landing opens in the round after that ferry. Landings already known are
        // skipped, which is what ends the loop, and ToList finishes the query before starts is
        // changed, because the filter reads that list.
        for (var found = true; found; )
        {
            var opened = passages.Where(passage => !starts.Contains(passage.To) && CanWalk(passage.From, 0)).ToList();
            starts.AddRange(opened.Select(passage => passage.To));
            found = opened.Count > 0;
        }

        Assert.All(passages, passage => Assert.Contains(passage.To, starts));
        // Places may be approached to within their own range, while the labels and the respawn
        // point below get a radius of 0 and must be reached themselves.
        Assert.All(Places.All, place => Assert.True(CanWalk(place.Site, place.ToDto().InteractionRange), place.PoiId));

        // A tracked quest points at its area's label, which players then tap.
        var labels = Geography.Areas.SelectMany(area => area.SubAreas.Select(subArea => (subArea.Name, subArea.Label)));
        Assert.All(labels, label => Assert.True(CanWalk(label.Label, 0), label.Name));
        Assert.True(CanWalk(Zones.Respawn.Cell(), 0));

        // Puts the hero on each start in turn until one works, so a call moves the hero. It judges
        // the end of the planned path without waiting for the walk. Await is used because a
        // refusal is an ordinary answer here, and 0.01 allows for float rounding.
        bool CanWalk(GridPoint goal, float graceRadius) =>
            starts.Any(start =>
            {
                _rig.Arrange(hero => hero.At(start));
                var target = goal.Center();
                var response = _rig.Await(
                    player.Client.Hero.Controller.MoveWithGraceRadius(target.ToMessage(), graceRadius)
                );
                var end = player.Client.Hero.View.Path.Value!.ToDto().Parts[^1].EndPosition;
                return response.Success && Vec2Dto.Distance(end, target) <= graceRadius + 0.01f;
            });
    }
}
