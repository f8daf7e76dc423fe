using Farhold.Grid.Pathfinding;

namespace Farhold.Sandbox.World.Map;

/// <summary>Plans where heroes go, and notes which area they have reached.</summary>
public sealed class Movement(Realm realm)
{
    /// <summary>The client shows a point as near under this many cells, and a tap is granted exactly then.</summary>
    public const float Reach = 1.5f;

    // What follows a granted tap is allowed from a little further off.
    private const float Earshot = 3;

    // In cells a second.
    private const float WalkingSpeed = 2.5f;
    private const float SailingSpeed = 3;
    private const float FlyingSpeed = 7;

    public Vec2Dto PositionOf(Hero hero) => PathHelpers.GetPosition(hero.Path.Parts, realm.Now)!;

    public float Distance(Hero hero, Place place) => Vec2Dto.Distance(PositionOf(hero), place.Site.Center());

    /// <summary>Whether the hero is aboard a boat or in the air.</summary>
    public bool IsTravelling(Hero hero) =>
        hero.Path.Parts[^1] is { MovementType: not PathMovementType.Normal } last && realm.Now < last.EndTime;

    public void RequireAfoot(Hero hero) => Refusal.Unless(!IsTravelling(hero), "You cannot do that while travelling.");

    /// <summary>Refuses unless the hero stands by the place.</summary>
    public void RequireNear(Hero hero, Place place)
    {
        RequireAfoot(hero);
        Refusal.Unless(Distance(hero, place) <= Earshot, $"You are too far from {place.Name}.");
    }

    /// <summary>Sets the hero walking to a goal, or to within some cells of it.</summary>
    public void Walk(Hero hero, Vec2Dto goal, float graceRadius = 0)
    {
        RequireAfoot(hero);
        var start = PositionOf(hero);
        var search = new DijkstrasPathfinder(WorldMapAsset.Shared);
        search.BeginSearch(start.Cell(), goal.Cell());
        search.Work(int.MaxValue);
        Refusal.Unless(float.IsFinite(goal.X + goal.Y) && search.Result.Count > 0, "You cannot go there.");

        List<Vec2Dto> points =
        [
            start,
            .. search.Result.Skip(1).SkipLast(1).Select(corner => corner.Position.Center()),
            goal,
        ];
        var lastLeg = Vec2Dto.Distance(points[^2], goal);
        points[^1] = lastLeg > graceRadius ? Vec2Dto.Lerp(goal, points[^2], graceRadius / lastLeg) : points[^2];
        var speed = WalkingSpeed * (1 + hero.Attributes().MovementSpeed / 100f);
        hero.Path = Positions.Through(points, realm.Now, speed, PathMovementType.Normal);
    }

    public void Stop(Hero hero) => hero.Path = Positions.Standing(PositionOf(hero), realm.Now);

    public void Teleport(Hero hero, Vec2Dto position)
    {
        hero.Path = Positions.Standing(position, realm.Now);
        Track(hero);
    }

    /// <summary>Charges the fare and puts the hero aboard.</summary>
    public void Travel(Hero hero, TravelRoute route)
    {
        RequireNear(hero, Places.Get(route.FromPoi));
        hero.Wallet.Pay(CurrencyType.Gold, route.Fare);
        var speed = route.Movement == PathMovementType.Boat ? SailingSpeed : FlyingSpeed;
        List<Vec2Dto> points = [PositionOf(hero), .. route.Waypoints.Select(Positions.Center)];
        hero.Path = Positions.Through(points, realm.Now, speed, route.Movement);
    }

    /// <summary>Ends a finished passage, whose boat or wings the client would go on showing. Tells whether it did.</summary>
    public bool Disembark(Hero hero)
    {
        if (hero.Path.Parts[^1].MovementType == PathMovementType.Normal || IsTravelling(hero))
        {
            return false;
        }

        Stop(hero);
        return true;
    }

    /// <summary>Notes the sub-area under the hero's feet, and tells whether it is another one.</summary>
    public bool Track(Hero hero)
    {
        var cell = WorldMapAsset.Shared.Get(PositionOf(hero).Cell());
        if (
            cell is null or { AreaId: Geography.OpenSea }
            || (cell.AreaId, cell.SubAreaId) == (hero.AreaId, hero.SubAreaId)
        )
        {
            return false;
        }

        (hero.AreaId, hero.SubAreaId) = (cell.AreaId, cell.SubAreaId);
        if (!hero.ExploredAreas.Contains(hero.AreaId))
        {
            hero.ExploredAreas.Add(hero.AreaId);
        }

        // The tutorial's last words send the hero off after the wolves. One that has left the valley is past it too.
        hero.IsNovice &= !hero.ClaimedQuests.Contains(Story.GoblinQuest) && hero.ExploredAreas.Count == 1;
        return true;
    }
}
