/*
 * Runs the http, udp and sessions scenes and checks the figures that they line up or the request
 * lines that they show. The tests of failure change the DevOptions handed to SceneTester: an
 * HttpHandler that is unreachable or scripted, or a wrong ConnectionKey. Figures reads the
 * children of the parent object named by PlayerRow, so that object has to exist even when no
 * player has come.
 */
using Farhold.DevTools.Scenes.Network;

namespace Farhold.DevTools.Tests.Scenes;

public sealed class NetworkSceneTests
{
    [Fact]
    public void The_http_scene_lines_up_the_players()
    {
        using var scene = new SceneTester("http");

        Assert.Equal(
            [("Aldren", -2), ("Seryn", 0), ("Brakka", 2f)],
            Figures(scene).Select(figure => (figure.Name, figure.Position.X))
        );
        var factors = Figures(scene)
            .SelectMany(figure => new[] { figure.LocalScale.X, figure.LocalScale.Y, figure.LocalScale.Z });
        // Three figures with three axes make nine factors; that they all differ shows that each
        // axis gets a factor of its own.
        Assert.Equal(9, factors.Where(factor => factor is >= 0.75f and <= 1.25f).Distinct().Count());
        scene.SavePicture();
    }

    [Fact]
    public void The_http_scene_stays_empty_without_a_server()
    {
        using var scene = new SceneTester("http", options => options with { HttpHandler = ScriptedHttp.Unreachable });

        scene.UntilSees("Connection refused");
        Assert.Empty(Figures(scene));
    }

    [Fact]
    public void The_udp_scene_waits_for_its_connection_and_adds_a_player()
    {
        using var scene = new SceneTester("udp");

        scene.Until(() => Figures(scene).Count > 0);

        // The new player joins at the end of the row, one step of 2 beyond the last of -2, 0 and
        // 2.
        Assert.Equal(("Player One", 4), (Figures(scene)[^1].Name, Figures(scene)[^1].Position.X));
        scene.Frames();
        scene.SavePicture();
    }

    [Fact]
    public void The_udp_scene_times_out_with_a_wrong_key()
    {
        using var scene = new SceneTester("udp", options => options with { ConnectionKey = "wrong" });
        scene.Watchdog.Allow("timed out", because: "the server never lets this client in");

        scene.UntilSees("Udp request timed out with send id 1 and type 12");

        // Measured on the application's clock, which started with the scene.
        Assert.InRange(scene.App.Clock.Elapsed.TotalSeconds, 5, 7);
        Assert.Empty(Figures(scene));
    }

    [Fact]
    public void The_sessions_scene_registers_logs_in_and_lists_with_the_token()
    {
        using var scene = new SceneTester("sessions");

        scene.UntilSees(
            "DELETE /accounts: NotFound\nPOST /accounts: OK\nPOST /accounts/login: OK\nGET /players with the token of tester: OK"
        );
        scene.SavePicture();
    }

    /// <summary>
    /// The scene sends DELETE /accounts, POST /accounts, POST /accounts/login and GET /players in
    /// turn. Refusing /accounts hits the first two, but only the refused POST ends the run, hence
    /// 2; refusing the login ends it after 3, before the players are asked for.
    /// </summary>
    [Theory]
    [InlineData("/accounts", 2)]
    [InlineData("/accounts/login", 3)]
    public void The_sessions_scene_stops_at_a_refusal(string refused, int requests)
    {
        var server = new ScriptedHttp(request =>
            ScriptedHttp.Reply(request.Address.AbsolutePath == refused ? 403 : 200)
        );
        using var scene = new SceneTester("sessions", options => options with { HttpHandler = server });

        Assert.Equal(requests, server.Sent.Count);
        // The password must not stand in a body as plain text.
        Assert.DoesNotContain(server.Sent, request => request.Body!.Contains(DevOptions.Current.Password));
    }

    private static IReadOnlyList<SceneObject> Figures(SceneTester scene) =>
        scene.App.Scene.Find(PlayerRow.ParentName)!.Children;
}
