/*
 * Plays the game through a Playtester and checks the events that arrive at its cloud. Each test
 * starts a player of its own with InGame, acts on the client, the server or the hero, lets time
 * pass where needed, and reads the events by name. Event parameters are strings, so numbers are
 * compared as text.
 */
namespace Farhold.Game.Tests;

/// <summary>What reaches the cloud when the game is played.</summary>
public sealed class AnalyticsPlayTests
{
    [Fact]
    public void A_login_is_stamped_with_the_profile()
    {
        using var player = Playtester.InGame(hero => hero.Level(4).Gold(75).Item("dunetoken", 7));

        var login = Assert.Single(player.Events("login")).Parameters;

        Assert.Equal(("start", "1"), (login["details"], login["profile_boot_count"]));
        Assert.Equal(
            (Playtester.HeroName, "4", "Savage"),
            (login["profile_name"], login["profile_level"], login["profile_class"])
        );
        Assert.Equal(("75", "7", "0"), (login["profile_gold"], login["profile_shards"], login["profile_rez_scrolls"]));
        // This hero was given no guild, so the guild keys must be left out rather than sent empty.
        Assert.DoesNotContain(login.Keys, key => key.StartsWith("profile_guild"));
    }

    [Fact]
    public void A_reconnect_is_reported_without_the_token_and_doubles_nothing()
    {
        using var player = Playtester.InGame();
        // Read before the connections drop, so that the search at the end looks for the token the
        // session held at that time.
        var token = Services.Velmo.Session.GetAccessToken();

        player.Sandbox.Do(player.Server.DropConnections);
        player.Wait(10);
        // Sent after the reconnect: a handler subscribed a second time on reconnecting would
        // report this one action twice.
        player.Do(() => Analytics.Send(new ZoneActionAnalyticsMessage(AnalyticsHelper.ZoneAction.Died, "Rift")));

        Assert.Equal(["start", "reconnect"], player.Events("login").Select(login => login.Parameters["details"]));
        Assert.Single(player.Events("zone_action_performed"), zone => zone.Parameters["action"] == "Died");
        var request = Assert.Single(player.Events("request_performed"), sent => sent.Parameters["context"] == "Player");
        Assert.Contains(Services.Velmo.Session.GetPlayerId(), request.Parameters["details"]);
        Assert.DoesNotContain(
            player.Cloud.Events.SelectMany(sent => sent.Parameters.Values),
            value => value.Contains(token)
        );
    }

    [Fact]
    public void A_refused_request_is_reported_and_the_clock_is_not()
    {
        using var player = Playtester.InGame();
        player.Server.Faults.Refuse(ClientInterface.Generated.Operations.Hero.Move, "Not now.");

        player.Complete(() => player.Client.Hero.Controller.Move(1.5f, 2));
        player.Wait(12);

        var requests = player.Events("request_performed").Select(sent => sent.Parameters).ToList();
        var refused = Assert.Single(requests, request => request["success"] == "False");
        Assert.Equal(
            ("Hero", "1", "3", "Not now."),
            (refused["context"], refused["id"], refused["error_code"], refused["error_message"])
        );
        // The request's arguments are reported as JSON; the whole number 2 is written as 2.0.
        Assert.Equal("""{"X":1.5,"Y":2.0}""", refused["details"]);
        Assert.DoesNotContain(requests, request => request["context"] == "Time");
    }

    [Fact]
    public void Only_a_single_new_area_is_a_discovery()
    {
        using var player = Playtester.InGame();

        // Two areas appear at once, which yields no event; the next step brings in only area 4 and
        // yields the one expected.
        player.Arrange(hero => hero.Explored(2, 3));
        player.Arrange(hero => hero.Explored(4));

        Assert.Equal("4", Assert.Single(player.Events("area_discovered")).Parameters["area"]);
    }

    [Fact]
    public void Audio_metrics_go_out_after_a_minute_and_show_muted_music()
    {
        using var player = Playtester.InGame(prepare: fresh => fresh.App.Settings.SetInt("Music", 0));

        player.Wait(62);

        var events = player.Events("audio_metrics").Select(sent => sent.Parameters).ToList();
        // ToDictionary throws on a repeated key, so this also checks that each metric went out
        // just once in the 62 seconds.
        var metrics = events.ToDictionary(sent => sent["group_context"], sent => sent["amount"]);
        Assert.Equal(11, metrics.Count);
        Assert.Single(events.DistinctBy(sent => sent["group_id"]));
        Assert.Equal(
            ("100", "0", "map"),
            (metrics["avg_sfx_volume"], metrics["avg_music_volume"], metrics["game_context"])
        );
        // Music is at 0 the whole time, so its muted time equals the active time, while effects at
        // 100 have none.
        Assert.Equal(
            ("50", "0", "50"),
            (metrics["muted_music_time"], metrics["muted_sfx_time"], metrics["audio_active_time"])
        );
    }
}
