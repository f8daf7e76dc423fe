/*
 * Hands a hero's movement requests to the realm's movement service, and projects the hero's own
 * state along with the other heroes in its zone. Session.StoppedAt links one request to the next:
 * Move reads and clears it to tell a client's "stop" from a new goal. The developer requests run
 * the DebugHandler's methods, so that their rules stay in one place.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the hero and those around it, and moves it over the map.</summary>
internal sealed class HeroHandler : Handler<HeroView>
{
    // How far the client's eased marker may trail the hero.
    private const float MarkerLag = 3;

    private const float LargestGraceRadius = 5;

    [Request]
    public void Move(Session session, Hero hero, Vec2Dto goal)
    {
        // After a granted tap the client moves to its own marker, meaning "stop", and the hero has stopped already.
        var isStop = session.StoppedAt is { } spot && Vec2Dto.Distance(spot, goal) < MarkerLag;
        // Cleared whether or not it matched, so one stop can swallow one move at most. With a stop
        // at (10, 10), a goal of (12, 10) is 2 away and ignored, but the same goal sent again is
        // walked to. A goal exactly 3 away counts as a new one.
        session.StoppedAt = null;
        if (!isStop)
        {
            Realm.Movement.Walk(hero, goal);
        }
    }

    [Request]
    public void MoveWithGraceRadius(Hero hero, PosWithGraceRadiusDto request)
    {
        // Radii from 0 to 5 pass, both ends included. NaN fails the comparisons and is refused, as
        // is a missing position or request.
        Refusal.Unless(
            request is { Pos: not null, GraceRadius: >= 0 and <= LargestGraceRadius },
            "You cannot go there."
        );
        Realm.Movement.Walk(hero, request.Pos, request.GraceRadius);
    }

    [Request]
    public void Travel(Hero hero, StringMessageDto routeId)
    {
        // An unknown id gives null here, which becomes a refusal below before the movement service
        // is called.
        var route = TravelRoutes.All.FirstOrDefault(route => route.Id == routeId.Msg);
        Realm.Movement.Travel(hero, route ?? throw new Refusal("There is no such route."));
    }

    [Request]
    public void SubscribeToGlobalChat(Hero hero) => Realm.Chat.SubscribeToGlobal(hero);

    [Request(Access.Developer)]
    public void AddXp(Hero hero, IntMessageDto amount) => Server.Get<DebugHandler>().AddXp(hero, amount);

    [Request(Access.Developer)]
    public void SetPosition(Hero hero, Vec2Dto position) => Server.Get<DebugHandler>().TeleportHero(hero, position);

    protected override void Project(Hero hero, HeroView view)
    {
        view.HeroId.Value = hero.Id;
        view.Name.Value = hero.Name;
        view.HeroClass.Value = hero.Class;
        view.GuildId.Value = hero.GuildId;
        view.LevelData.Value = LevelOf(hero).ToMessage();
        view.AttributesInfo.Value = new AttributeDisplayInfoDto(
            hero.Attributes(),
            hero.CalculatedAttributes()
        ).ToMessage();
        view.Path.Value = hero.Path.ToMessage();
        view.ExploredAreas.AddRange(hero.ExploredAreas);
        view.WorldBuffs.AddRange(hero.WorldBuffs.ToMessages());
        view.DynamicMapAssetStates.AddRange(Story.LandmarksFor(hero).ToMessages());
        view.LastDeathInfo.Value = hero.LastDeath.ToMessage();
        view.MapHeroesInfo.Value = HeroesAround(hero).ToMessage();
    }

    private static LevelDataDto LevelOf(Hero hero) =>
        new(
            hero.Level,
            hero.Xp,
            Levels.XpToLeave(hero.Level),
            Levels.GainsOf(hero.Class),
            Levels.Max,
            hero.Id,
            Levels.SkillPointGrants(hero.Level)
        );

    private MapHeroesCollectionDto HeroesAround(Hero hero)
    {
        // Heroes in other zones are left out, guildmates among them. The list is built once
        // because both queries below read it.
        var others = Realm.PresentHeroes.Where(other => other != hero && other.ZoneId == hero.ZoneId).ToList();

        // Strangers under the fog stay hidden.
        var strangers = others.Where(other => hero.ExploredAreas.Contains(other.AreaId));
        // Heroes without a guild share the empty id, so without the first test they would all
        // count as each other's guildmates. The fog does not apply here, so a guildmate in an
        // explored area appears in both lists.
        var guildmates = others.Where(other => hero.GuildId != Guid.Empty && other.GuildId == hero.GuildId);
        return new(
            [.. strangers.Select(other => other.ToMapInfo())],
            [.. guildmates.Select(other => other.ToMapInfo())],
            []
        );
    }
}
