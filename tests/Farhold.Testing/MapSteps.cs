using Farhold.Game.Map;
using Farhold.Game.Map.Pois;
using Farhold.Grid;

namespace Farhold.Testing;

/// <summary>What a player does on the world map.</summary>
public static class MapSteps
{
    private const double FlightSeconds = 1.5;
    private const double LongestWalk = 120;

    public static MapWorldRoot Map(this ScreenTester player) => player.App.Scene.FindComponent<MapWorldRoot>()!;

    /// <summary>Where the hero's marker stands, in grid cells.</summary>
    public static Vector2 HeroPosition(this ScreenTester player) =>
        player.Map().CoordinateTransformer.GetGridFromWorld(player.Map().HeroView.Owner.Position.XY());

    /// <summary>Waits until the server lists a point of interest, and gives its view.</summary>
    public static MapPoiView Marker(this ScreenTester player, string poiId)
    {
        var pois = player.Map().PoiManager;
        player.Until(() => pois.GetMapPoiView(poiId) is { IsLive: true }, what: $"the marker of {poiId}");
        return pois.GetMapPoiView(poiId)!;
    }

    /// <summary>Taps a marker once: a near one opens, a far one sets the hero walking.</summary>
    public static void TapMarker(this ScreenTester player, string poiId)
    {
        var button = player.Marker(poiId).InstantiatedPrefabScript.Button;
        if (player.App.Ui.HitTest(button.Rect.ScreenCentre)?.IsWithin(button.Owner) != true)
            player.FlyCamera(new GoToPoiMessage(poiId));
        player.Tap(button.Owner);
    }

    /// <summary>Walks to a point of interest if it is far, and opens it.</summary>
    public static void Visit(this ScreenTester player, string poiId)
    {
        if (!player.Marker(poiId).IsNearby())
        {
            player.TapMarker(poiId);
            player.UntilArrived();
        }
        player.TapMarker(poiId);
    }

    /// <summary>Taps the middle of a cell.</summary>
    public static void TapGround(this ScreenTester player, GridPoint cell)
    {
        var (map, middle) = (player.Map(), new Vec2Dto(cell.X + 0.5f, cell.Y + 0.5f));
        var place = map.CoordinateTransformer.GetWorldFromGrid(middle).WithZ(0);
        if (!IsBareGround())
            player.FlyCamera(new ForceCameraPositionMessage(middle));
        player.Until(() => player.IsReady && IsBareGround(), what: $"bare ground at {cell}");
        player.TapAt(map.Camera.WorldToShownPoint(place));
        player.Settle();

        bool IsBareGround() => player.App.Ui.HitTest(map.Camera.WorldToShownPoint(place)) == map.Canvas!.Owner;
    }

    /// <summary>Plays until the hero's path has ended and the marker has caught up with it.</summary>
    public static void UntilArrived(this ScreenTester player)
    {
        player.Until(() => !player.Map().PathRoot.Active, LongestWalk, "the end of the hero's path");
        player.Wait(1);
    }

    private static void FlyCamera<T>(this ScreenTester player, T message)
        where T : class, IHubMessage
    {
        player.Do(() => Services.Messenger.Publish(message));
        player.Wait(FlightSeconds);
    }
}
