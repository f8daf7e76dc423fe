/*
 * Checks how taps on the ground, on area labels and on markers become walks, and what the map
 * shows until the hero arrives. A test places the hero, taps, looks at the cross and the dots of
 * the path, and lets UntilArrived finish the walk. Cross finds the sign at the goal, while
 * Requests together with IsOfTheMap reduces the traffic to the map's own operations, so that whole
 * sequences can be compared. A marker out of reach takes two clicks, one to walk there and one to
 * open it.
 */
using Farhold.Game.Map;
using Farhold.Game.Tests.App;
using Farhold.Grid.Atlas;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Map;

public sealed class WalkingTests
{
    [Fact]
    public void A_click_on_the_ground_walks_there_and_a_new_area_lifts_the_fog()
    {
        using var player = Playtester.InGame(hero => hero.At(new(240, 222)));
        var map = player.Map();
        // The texture is fetched once and read again after the walk, so lifting the fog has to
        // change this same object.
        var (goal, fog) = (Sites.Caravan + new Grid.GridPoint(-1, 1), map.Fog!.Texture);
        player.Wait(1);
        // Red is 0 where the ground is clear and 1 where fog covers it.
        Assert.Equal((0, 1), (fog[Sites.Spawn.X, Sites.Spawn.Y].R, fog[goal.X, goal.Y].R));

        player.TapGround(goal);
        player.Tap("MenuBar/AvatarButton");
        player.Wait(1);
        var dots = map.HeroView.PathDots.Remaining;
        // Whole coordinates name a cell's corner, so its middle, where the cross belongs, lies
        // half a cell further along both axes.
        AssertNear(
            new(goal.X + 0.5f, goal.Y + 0.5f),
            map.CoordinateTransformer.GetGridFromWorld(Cross(player)!.Position.XY())
        );
        player.Picture("Map/Walking");
        player.Wait(1);
        // At least four dots have to go while the hero walks on, and one has to be left because he
        // is still on his way.
        Assert.InRange(map.HeroView.PathDots.Remaining, 1, dots - 4);

        player.UntilArrived();
        AssertNear(new(goal.X + 0.5f, goal.Y + 0.5f), player.HeroPosition());
        Assert.Null(Cross(player));
        Assert.Equal(0, fog[goal.X, goal.Y].R);
        Assert.True(player.Sees("Amber Dunes"));

        // Both areas number this sub-area 1.
        player.Arrange(hero => hero.At(Sites.Spawn));
        // The sub-area's number does not change with this move, so a tracker that watched the
        // number alone would keep the old name.
        Assert.Equal(
            "The Farmstead",
            player.App.Scene.Find("QuestTracker")!.GetAllInChildren<Label>().ElementAt(1).Text
        );
    }

    [Fact]
    public void A_click_on_the_sea_is_refused_and_takes_the_cross_away()
    {
        using var player = Playtester.InGame();
        player.Wait(2);

        // This far from the middle, the lens shows a cell a fifth of its width out of place.
        player.TapGround(new(222, 211));
        // Compares places in the world instead of cells, hence a tolerance narrower than the usual
        // one.
        AssertNear(MapVisual.PlaceOf(new(222, 211)), Cross(player)!.Position.XY(), tolerance: 0.02f);
        // The refused tap also has to clear the cross that the accepted one left.
        player.TapGround(new(208, 221));
        Assert.Null(Cross(player));
    }

    [Fact]
    public void A_tracked_quest_shows_the_way_to_a_label_that_a_click_walks_to()
    {
        using var player = Playtester.InGame(hero => hero.Quest("into_the_fen").Near("poi_reeve"));
        player.UntilSees("Travel to Reedwater Fen");
        player.Tap("QuestHeader/Button");
        player.Wait(3);

        // Single fails if the label is missing or appears twice, so the tap below has one clear
        // target.
        var entry = player
            .App.Scene.FindComponent<SubZoneNameHelper>()!
            .TextEntries.Single(entry => entry.TextObject.Text == "Reedwater Fen");
        player.TapAt(player.Map().Camera.WorldToShownPoint(entry.Place.Position));
        player.Settle();
        Assert.False(player.Sees("You cannot go there."));
        Assert.NotNull(Cross(player));

        player.UntilArrived();
        // The lists count from 0 and the ids from 1: Areas[1].SubAreas[0] is the area 2, sub-area
        // 1 that the last assertion expects.
        var label = Geography.Areas[1].SubAreas[0].Label;
        Assert.InRange(Vector2.Distance(new(label.X + 0.5f, label.Y + 0.5f), player.HeroPosition()), 0, 1);
        Assert.Equal((2, 1), (player.Client.Zone.View.CurrentArea.Value, player.Client.Zone.View.CurrentSubArea.Value));
    }

    [Fact]
    public void A_far_merchant_is_walked_to_and_grows_and_opens_at_the_second_click()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_reeve"));
        var (view, requests) = (player.Marker("poi_smithy"), player.Requests());
        var events = player.Host.Do(CoreServices.Record<OperationStartedTutorialEvent>);

        player.TapMarker("poi_smithy");
        // Out of reach, the click is followed by a walk that stops within a radius of the marker;
        // within reach, the second click below sends a plain Move.
        Assert.Equal(["SendPoiAction", "MoveWithGraceRadius"], requests.Where(IsOfTheMap));
        Assert.Equal(0.008f, view.Owner.LocalScale.X);
        player.UntilArrived();
        Assert.Equal(0.01f, view.Owner.LocalScale.X, 5);
        player.Picture("Map/NearMerchant");

        // The list stays attached to the server's event, so clearing it starts a new count without
        // a new recorder.
        requests.Clear();
        player.TapMarker("poi_smithy");
        Assert.True(player.Shows("Popups/UI_Merchant"));
        Assert.Equal(["SendPoiAction", "Move"], requests.Where(IsOfTheMap));
        // One event of each kind, in this order, shows that the first click, made from afar, is
        // not told as a click on the marker.
        Assert.Equal(
            ["MapPoiWithinRange", "MapPoiClicked"],
            events.Where(told => told.ContextSource?.Type == "poi_smithy").Select(told => told.Key)
        );
    }

    // The camera catches up with a hero who has arrived, so the marker is still on its way across the screen.
    [Fact]
    public void A_marker_that_slides_from_under_a_still_pointer_opens_all_the_same()
    {
        using var player = Playtester.InGame(hero => hero.At(Sites.BazaarRoost + new Grid.GridPoint(-2, 2)));
        var (button, requests) = (player.Marker("poi_bazaar").InstantiatedPrefabScript.Button, player.Requests());
        player.TapMarker("poi_bazaar");
        Assert.True(player.Local().CameraFollowPlayer.Value);
        // The path's root goes inactive when the walk ends, while the camera still has some way to
        // catch up.
        player.Until(() => !player.Map().PathRoot.Active, what: "the end of the walk");

        var before = button.Rect.ScreenCentre;
        player.Frames();
        // The movement over one frame tells which way the marker slides.
        var (way, area) = (button.Rect.ScreenCentre - before, player.App.Ui.HitTest(button.Rect.ScreenCentre)!.Rect());
        var (low, high) = (area.ScreenBounds.Min + new Vector2(2), area.ScreenBounds.Max - new Vector2(2));
        // Picks the corner that the marker's movement uncovers first. If the area spans (100, 200)
        // to (140, 240) and moves by (3, 1), the pointer goes to (102, 202), two units inside the
        // edges that are closing in on it.
        var trailing = new Vector2(way.X > 0 ? low.X : high.X, way.Y > 0 ? low.Y : high.Y);
        player.Press(trailing);
        requests.Clear();
        // The pointer stays pressed until something else, or nothing at all, lies under it; the
        // release then happens off the button and still has to count as a click.
        player.Until(
            () => player.App.Ui.HitTest(trailing)?.IsWithin(button.Owner) != true,
            2,
            "the marker to slide on"
        );
        player.Release();
        player.Settle();

        Assert.True(player.Shows("Popups/UI_Merchant"));
        Assert.Equal(["SendPoiAction", "Move"], requests.Where(IsOfTheMap));
    }

    [Fact]
    public void Markers_are_deaf_while_the_tutorial_says_so_and_work_again_after_a_lost_connection()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_waygate"));
        var requests = player.Requests();
        player.Local().ExplicitlyDisabled.Add("MapPoi");
        player.TapMarker("poi_waygate");
        Assert.DoesNotContain("SendPoiAction", requests);
        player.Local().ExplicitlyDisabled.Clear();

        // Holding back the answer keeps the click unfinished while the connection is cut.
        player.Server.Faults.Stall(Operations.Pois.SendPoiAction);
        player.TapAt(player.Marker("poi_waygate").InstantiatedPrefabScript.Button.Rect.ScreenCentre);
        // The restart has to wait until the request is out, or there would be no pending click for
        // it to break off.
        player.Until(() => requests.Contains("SendPoiAction"));
        player.Server.Faults.Clear();
        player.Sandbox.Do(() => player.Server.Restart(crash: false));
        player.Wait(1);

        // A marker that still waited for the lost answer would ignore this tap.
        player.TapMarker("poi_waygate");
        Assert.True(player.Shows("Popups/UI_PortalPopup"));
    }

    /// <summary>
    /// The prefix covers both Move and MoveWithGraceRadius; other traffic would upset the exact
    /// sequences that the tests compare.
    /// </summary>
    private static bool IsOfTheMap(string request) => request == "SendPoiAction" || request.StartsWith("Move");

    /// <summary>
    /// Gives null for a cross that is hidden as well as for one that does not exist, so a test need
    /// not tell them apart.
    /// </summary>
    private static SceneObject? Cross(Playtester player) =>
        player
            .Map()
            .PathRoot.Children.FirstOrDefault(child =>
                child is { Name: "MovementTargetCross", ActiveInHierarchy: true }
            );
}
