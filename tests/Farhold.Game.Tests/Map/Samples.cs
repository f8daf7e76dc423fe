using Farhold.Game.Map.Pois;

namespace Farhold.Game.Tests.Map;

/// <summary>Records for the map's tests, and ways to hand the client some that the sandbox would never send.</summary>
internal static class Samples
{
    public static readonly DateTime Start = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A walk through points that takes a second from each to the next.</summary>
    public static PathDto Walk(DateTime start, params (float X, float Y)[] points) =>
        new(
            [
                .. points
                    .Zip(points.Skip(1))
                    .Select(
                        (leg, index) =>
                            new PathPartDto(
                                new(leg.First.X, leg.First.Y),
                                new(leg.Second.X, leg.Second.Y),
                                start.AddSeconds(index),
                                start.AddSeconds(index + 1),
                                PathMovementType.Normal
                            )
                    ),
            ],
            PathSampler.Clamp
        );

    public static PathDto Standing(float x, float y) => Walk(Start, (x, y), (x, y));

    /// <summary>A game without bots, in which the server has no reason to send the lists that a test replaces.</summary>
    public static Playtester Alone(TestSandbox sandbox)
    {
        var player = new Playtester(sandbox);
        player.Promise();
        player.EnterGame();
        return player;
    }

    public static TestSandbox WithoutBots() => new(options => options with { Bots = 0 });

    public static void List(this Playtester player, params PointOfInterestDto[] pois)
    {
        player.Do(() =>
            player.Client.Pois.View.Pois.SetAndNotify([
                .. pois.Select(poi => new PointOfInterestDataDto(poi).ToMessage()),
            ])
        );
        player.Frames(2);
    }

    public static Vector2 Cell(this Playtester player, MapPoiView view) =>
        player.Map().CoordinateTransformer.GetGridFromWorld(view.Owner.Position.XY());

    /// <summary>The grid position in the middle of the screen.</summary>
    public static Vector2 Gaze(this Playtester player) =>
        player.Map().CoordinateTransformer.GetGridFromScreen(player.App.Screen.Size / 2);

    public static LocalView Local(this Playtester player) => player.App.Slots.Require<LocalView>();

    public static List<string> Requests(this Playtester player)
    {
        List<string> names = [];
        player.Server.RequestReceived += (operation, _) => names.Add(operation.Name);
        return names;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
