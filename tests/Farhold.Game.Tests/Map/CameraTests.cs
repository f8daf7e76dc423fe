/*
 * Drives the map camera of a running game with taps, drags, wheel turns, pinches and messages, and
 * checks where it looks, how far it zooms and whether it still follows the hero. Gestures mostly
 * aim at screen pixels, while the gaze is compared in map cells. Requests() hands back a list that
 * goes on filling, so tests fetch it before the gesture and search it afterwards.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Map;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Map;

public sealed class CameraTests
{
    private static readonly Vector2 OpenGround = new(400, 380);

    [Fact]
    public void A_new_hero_is_flown_down_to_before_the_bars_appear()
    {
        using var player = new Playtester();
        player.App.Settings.SetInt("First", 1);
        player.Promise(arrange: hero => hero.With(novice => novice.Xp = 0));
        player.TapToStart();
        // A camera beyond -50 marks the flight as begun; bars and ground fog are checked while it
        // lasts and again after the landing.
        player.Until(() => player.Map() is { Camera.Owner.Position.Z: < -50 });
        player.Wait(1);
        Assert.False(player.Local().HudEnabled.Value || player.Sees("Lightreach"));
        Assert.Equal(0, player.Map().Fog!.GroundFogOpacity);
        player.Picture("Map/Intro");

        player.UntilSees("Lightreach");
        player.Wait(2);
        Assert.InRange(player.Map().Fog!.GroundFogOpacity, 0.4f, 0.6f);
        Assert.Equal(25, player.Map().MapCameraController.CurrentZoom);
        AssertNear(player.HeroPosition(), player.Gaze());
    }

    [Fact]
    public void A_drag_pans_glides_on_and_leaves_the_hero_until_the_avatar_is_tapped()
    {
        using var player = Playtester.InGame();
        player.Wait(1);
        var (home, requests) = (player.Gaze(), player.Requests());
        var pixelsPerCell = player.Map().Camera.Scale;

        player.Host.Drag(OpenGround, OpenGround - new Vector2(200, 0));
        var released = player.Gaze();
        // Dragging left moves the view right, by 200 pixels over the camera scale in cells.
        AssertNear(home + new Vector2(200 / pixelsPerCell, 0), released, tolerance: 1.5f);
        // A tap right after the drag must not send the hero walking. The glide adds between 1 and
        // 4 cells to the released position.
        player.TapAt(OpenGround);
        player.Wait(2);
        Assert.InRange(player.Gaze().X - released.X, 1, 4);
        Assert.DoesNotContain("Move", requests);

        player.Tap("MenuBar/AvatarButton");
        player.Wait(2);
        AssertNear(home, player.Gaze());
    }

    [Fact]
    public void The_camera_springs_back_inside_its_border()
    {
        using var player = Playtester.InGame();
        var camera = player.Map().MapCameraController;
        // With following on, the hero could pull the camera back and hide whether the border does.
        player.Local().CameraFollowPlayer.Value = false;
        camera.SetCameraPosition(camera.Border.Min - new Vector2(20, 10));
        player.Wait(8);
        AssertNear(camera.Border.Min, camera.CameraRig.Position.XY(), tolerance: 1);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_limits_also_over_a_marker()
    {
        using var player = Playtester.InGame();
        var (camera, input) = (player.Map().MapCameraController, player.App.Input.Queue);
        player.Host.Wheel(player.Marker("poi_ftue1").InstantiatedPrefabScript.Button.Rect.ScreenCentre, 1);
        // TargetZoom is read because it changes at once, while CurrentZoom reaches it over later
        // frames.
        Assert.Equal((27, false), (MathF.Round(camera.TargetZoom, 3), player.Local().CameraFollowPlayer.Value));
        player.Host.Wheel(OpenGround, -20);
        player.Wait(2);
        Assert.Equal(camera.MaxZoom, camera.CurrentZoom);
        player.Picture("Map/ZoomedOut");

        input.PointerDown(OpenGround, id: 1);
        input.PointerDown(OpenGround - new Vector2(50, 0), id: 2);
        // The fingers go from 50 to 200 pixels apart, yet the target falls by just 15 percent from
        // the maximum. Each move gets its own frame.
        foreach (var spread in new[] { 100, 200 })
        {
            input.PointerMove(OpenGround - new Vector2(spread, 0), id: 2);
            player.Frames();
        }
        Assert.Equal(camera.MaxZoom * 0.85f, camera.TargetZoom, 0.01f);
    }

    [Fact]
    public void A_drag_ends_even_if_input_was_disabled_meanwhile()
    {
        using var player = Playtester.InGame();
        player.Press(OpenGround);
        player.Host.MoveTo(OpenGround + new Vector2(30, 0));
        // The pointer is still down when input goes off, so the release has to end the drag
        // anyway. A drag left open could swallow the last tap, which must send Move.
        player.Local().MapInputEnabled.Value = false;
        player.Release();
        player.Wait(2);
        var requests = player.Requests();
        player.TapAt(OpenGround);
        player.Settle();
        Assert.DoesNotContain("Move", requests);

        player.Local().MapInputEnabled.Value = true;
        player.TapGround(new(218, 220));
        Assert.Contains("Move", requests);
    }

    [Fact]
    public void An_unknown_place_leaves_the_camera_alone_but_an_unknown_area_is_at_the_origin()
    {
        using var player = Playtester.InGame();
        player.Do(() => Services.Messenger.Publish(new GoToPoiMessage("poi_nowhere")));
        Assert.True(player.Local().CameraFollowPlayer.Value);

        // Unlike the unknown place, which leaves following on, an unknown area does move the
        // camera, to cell (256, 256).
        player.Do(() => Services.Messenger.Publish(new GoToAreaMessage(99, 1)));
        player.Wait(5);
        AssertNear(new(256, 256), player.Gaze());
    }
}
