/*
 * Exercises walking, ferry and portal travel, and what one player sees of others, by sending
 * client requests to a sandbox server. A test joins a hero through the rig, calls a controller,
 * and reads the outcome from the client's views or the hero's position. Ok expects a request to be
 * accepted and Refused expects a refusal and returns its message, while Until and Wait let game
 * time run between steps. xUnit builds a new instance for each case, so no rig or hero is shared.
 */
namespace Farhold.Sandbox.Tests.World;

public sealed class MovementTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// NaN needs its own row because comparisons with it are false, so a check such as x &lt; 0 ||
    /// x &gt; max would let it through.
    /// </summary>
    [Theory]
    [InlineData(195, 220)]
    [InlineData(164, 191)]
    [InlineData(-5, 1e30f)]
    [InlineData(float.NaN, 220)]
    public void AGoalAtSeaAcrossItOrNowhereIsRefused(float x, float y)
    {
        var player = _rig.Join();

        Assert.Equal("You cannot go there.", player.Refused(player.Client.Hero.Controller.Move(x, y)));
    }

    [Fact]
    public void APathIsContiguousAndCrossesTheRiverByTheBridge()
    {
        var player = _rig.Join();

        // The goal has fractions so that the end position asserted below must be the exact point
        // asked for, not a rounded one.
        player.Ok(player.Client.Hero.Controller.Move(216.2f, 238.7f));

        var parts = player.Client.Hero.View.Path.Value!.ToDto().Parts;
        Assert.Equal(
            (_rig.Now, Sites.Spawn.Center(), new Vec2Dto(216.2f, 238.7f)),
            (parts[0].StartTime, parts[0].StartPosition, parts[^1].EndPosition)
        );
        // Pairs each leg with its successor, so three legs give (0,1) and (1,2). A gap in time or
        // position between the two would show as a pause or a jump.
        Assert.All(
            parts.Zip(parts.Skip(1)),
            legs =>
                Assert.Equal(
                    (legs.First.EndTime, legs.First.EndPosition),
                    (legs.Second.StartTime, legs.Second.StartPosition)
                )
        );
        // Reads the terrain under the walking hero, not the planned path, so it also proves that
        // the hero really sets foot on the bridge.
        _rig.Until(() => WorldMapAsset.Shared.Get(player.Position.Cell())!.Landform == Landform.Bridge, seconds: 10);
    }

    [Fact]
    public void AGrantedTapStopsTheHeroAndTheMoveAfterItDoesNotWalkBack()
    {
        var player = _rig.Join();
        var hero = player.Client.Hero.Controller;
        player.Ok(hero.Move(Sites.Farmstead.Center().ToMessage()));
        // The tap has to reach a hero who is still walking, so wait only until it is past x 219.2
        // on its way east.
        _rig.Until(() => player.Position.X > 219.2f);

        // Ok covers only the request itself. Whether the tap was granted is the separate Success
        // value in the reply.
        Assert.True(player.Ok(player.Tap("poi_ftue1")).Success.Value);
        var stop = player.Position;
        // The goal lies 0.8 behind the stop. The move is accepted, yet two seconds later the hero
        // must still stand exactly where the tap left it.
        player.Ok(hero.Move(stop.X - 0.8f, stop.Y));
        _rig.Wait(2);

        Assert.Equal(stop, player.Position);
        Assert.Equal("Vaelthrax is not here.", player.Refused(player.Tap("poi_dragon")));
    }

    [Fact]
    public void TheFerryChargesItsFareAndAllowsNothingUntilItLands()
    {
        // 49 is one gold short of the fare: further down, 60 gold leaves 10, so the crossing costs
        // 50.
        var player = _rig.Join(hero => hero.Gold(49).Fighting());
        var hero = player.Client.Hero.Controller;
        Assert.Equal("You are too far from Gullwing Ferry.", player.Refused(hero.Travel("ferry_out")));
        _rig.Arrange(arranged => arranged.Near("poi_gullwing_dock"));
        var route = Assert.Single(TravelPoiData.DtoFromByteArray(player.Visit("poi_gullwing_dock")).TravelData);
        Assert.Equal("You do not have enough gold.", player.Refused(hero.Travel(route.RouteId)));

        _rig.Arrange(arranged => arranged.Gold(60));
        player.Ok(hero.Travel(route.RouteId));
        // The fare is gone before the hero arrives, so payment falls due on departure.
        Assert.Equal(10, player.Gold);
        Assert.Equal(
            "You cannot do that while travelling.",
            player.Refused(hero.Move(Sites.Harbour.Center().ToMessage()))
        );
        Assert.Equal("You cannot do that while travelling.", player.Refused(hero.Travel(route.RouteId)));

        // Landing must end the travelling state: the path closes with a Normal leg, the far area
        // joins the explored ones, and a place there can be visited again.
        player.Arrive();
        Assert.Equal(PathMovementType.Normal, player.Client.Hero.View.Path.Value!.ToDto().Parts[^1].MovementType);
        Assert.Equal([1, 7], player.Client.Hero.View.ExploredAreas.Value);
        Assert.NotEmpty(player.Visit("poi_cove_dock"));
    }

    [Fact]
    public void APortalIsFreeOnceAndThenCharges()
    {
        var player = _rig.Join(hero => hero.Near("poi_waygate").Gems(25));
        var portals = player.Client.TimelessZone;
        bool IsTimeless() => player.Client.Zone.View.CurrentZoneInfo.Value!.IsTimeless.Value;
        Assert.Equal("You do not have enough gold.", player.Refused(portals.Controller.TryToTravel("rift_for_gold")));
        Assert.Equal(
            "You are too far from The Stillgate.",
            player.Refused(portals.Controller.TryToTravel("rift_home"))
        );

        // The first trip leaves all 25 gems and the second leaves 5, so only the repeat costs 20.
        // Assert.Single also fails if the second trip adds another cooldown entry instead of
        // renewing the first.
        foreach (var gemsLeft in new[] { 25, 5 })
        {
            player.Ok(portals.Controller.TryToTravel("rift_for_gems"));
            Assert.Equal((true, gemsLeft), (IsTimeless(), player.Gems));
            Assert.Equal("rift_for_gems", Assert.Single(portals.View.Cooldowns).PortalId.Value);
            player.Ok(portals.Controller.TryToTravel("rift_home"));
            Assert.False(IsTimeless());
        }
    }

    [Fact]
    public void PlayersSeeEachOtherAndTheBotsWalk()
    {
        var (watcher, walker) = (_rig.Join(), _rig.Join(name: "Brisa"));
        // Gives the end of the named hero's last path leg as the watcher's client knows it, or
        // null when that hero is not listed in the zone.
        Vec2Dto? Goal(string name) =>
            watcher
                .Client.Hero.View.MapHeroesInfo.Value!.ToDto()
                .HeroesInZone.Find(hero => hero.HeroProfile.Name == name)
                ?.CurrentPath.Parts[^1]
                .EndPosition;
        // Remembered before anything happens, so that a different goal later shows the bot
        // choosing a new walk without any request.
        var botsGoal = Goal("Seryn");

        walker.Ok(walker.Client.Hero.Controller.Move(Sites.Farmstead.Center().ToMessage()));
        Assert.Equal(Sites.Farmstead.Center(), Goal("Brisa"));

        walker.Client.Disconnect();
        // Both must hold at the same moment: the disconnected player is gone from the watcher's
        // list, and the bot has a goal other than the recorded one.
        _rig.Until(() => Goal("Brisa") is null && !Goal("Seryn")!.Equals(botsGoal), seconds: 30);
    }
}
