/*
 * Exercises Analytics against a simulated rig: a test logs events or suspends the application,
 * moves virtual time with Pass, then reads through Received what the rig's cloud recorded. xUnit
 * constructs the class anew for each test case, so each starts with its own logged-in session and
 * open log. Tests that go on with a second Analytics first restart the rig or dispose the first
 * one, because a second log beside a live one is refused.
 */
using System.IO.Compression;
using Farhold.Sdk.Telemetry;

namespace Farhold.Sdk.Tests.Telemetry;

public class AnalyticsTests
{
    private readonly SdkRig _rig = SdkRig.LoggedIn();
    private readonly Analytics _analytics;

    public AnalyticsTests() => _analytics = new Analytics(_rig.Session);

    [Fact]
    public void Events_are_posted_every_10_seconds_at_first_and_every_60_later()
    {
        _analytics.Log("early", new Dictionary<string, string> { ["key"] = "välue" });
        _rig.Pass(9.9);
        Assert.Empty(_rig.Cloud.Events);
        _rig.Pass(0.1);
        var early = Assert.Single(Received("early"));
        // The timestamp is the moment of the Log call, at the clock's start, and not that of the
        // post ten seconds later.
        Assert.Equal(("välue", _rig.Clock.Start.ToUnixTimeMilliseconds()), (early.Parameters["key"], early.Timestamp));

        // This brings the clock to 60 seconds, past the post due then, so "late" has to wait for
        // the one at 120.
        _rig.Pass(50);
        _analytics.Log("late");
        _rig.Pass(59);
        Assert.Empty(Received("late"));
        _rig.Pass(1);
        Assert.Single(Received("late"));
    }

    [Fact]
    public void A_new_session_starts_after_10_seconds_in_the_background_and_the_count_survives_a_restart()
    {
        var application = _rig.Sdk.Application;
        application.Activate();
        // The two absences straddle the limit: 9.999 seconds continues the session, 10 seconds
        // opens a new one.
        foreach (var away in new[] { 9.999, 10 })
        {
            application.Suspend();
            _rig.Pass(away);
            application.Activate();
        }

        application.Suspend();
        _rig.Settle();
        // One for the first activation and one for each return in the loop. Suspending uploads
        // what is pending, so no further Pass is needed.
        Assert.Equal(3, Received("App Comes Foreground").Count);

        _rig.RestartAndRestore();
        _ = new Analytics(_rig.Session);
        _rig.Pass(10);
        // Session 1 precedes the loop, 2 follows the ten-second absence and 3 the restart, which
        // shows that the counter is stored.
        Assert.Equal(["1", "2", "3"], Received("session_started").Select(started => started.Parameters["session_id"]));
    }

    [Theory]
    [InlineData(400, 0)]
    [InlineData(302, 1)]
    [InlineData(503, 1)]
    [InlineData(-1, 1)]
    public void A_failed_post_is_repeated_unless_the_cloud_rejected_it(int status, int delivered)
    {
        _analytics.Log("probe");
        _rig.Cloud.Switches.Intercept = _ => new CloudResponse(status);
        _rig.Pass(10);
        _rig.Cloud.Switches.Intercept = null;
        // The first pass leaves time for the repeat, and the second would expose a duplicate,
        // since the count below is exact.
        _rig.Pass(10);
        _rig.Pass(10);

        Assert.Equal(delivered, Received("probe").Count);
    }

    [Fact]
    public void Suspending_during_a_post_sends_nothing_twice_and_loses_nothing()
    {
        _analytics.Log("first");
        // Advancing the clock and updating once, in place of Pass, starts the post without waiting
        // for it to finish, so the suspension falls in the middle of it.
        _rig.Clock.Advance(TimeSpan.FromSeconds(10));
        _rig.Sdk.Application.Update();
        _analytics.Log("second");
        _rig.Sdk.Application.Suspend();
        _rig.Settle();
        Assert.Equal(1, _rig.Calls("events/player"));

        _rig.RestartAndRestore();
        _ = new Analytics(_rig.Session);
        _rig.Pass(10);

        // "first" went out with the single call before the restart, while "second" had to come
        // from the stored log, whose file is gone once it is delivered.
        Assert.Single(Received("first"));
        Assert.Single(Received("second"));
        Assert.DoesNotContain(EventLog.LogFile, _rig.Phone.Files.Keys);
    }

    [Fact]
    public void Events_stay_with_the_player_who_caused_them_and_one_log_exists_at_a_time()
    {
        var next = _rig.NewSession();
        _rig.Outcome<Session.ErrorCode>(next.RegisterPlayer);
        Assert.Throws<InvalidOperationException>(() => new Analytics(next));

        _analytics.Log("probe");
        _analytics.Dispose();
        new Analytics(next).Log("probe");
        _rig.Pass(10);

        // The first player's event is still pending at Dispose and goes out through the next
        // player's log, yet under the id of the player who logged it.
        Assert.Equal(_rig.Cloud.PlayerIds, Received("probe").Select(probe => probe.PlayerId));
    }

    [Fact]
    public void Stored_events_keep_their_player_though_the_file_holds_no_token()
    {
        var (first, token) = (_rig.PlayerId, _rig.Session.GetAccessTokenString());
        _rig.Cloud.Switches.Outage = Outage.Unreachable;
        _analytics.Log("probe");
        _rig.Pass(10);
        _analytics.Dispose();

        using (
            var file = new GZipStream(new MemoryStream(_rig.Phone.Files[EventLog.LogFile]), CompressionMode.Decompress)
        )
        {
            var stored = new StreamReader(file).ReadToEnd();
            Assert.Contains("probe", stored);
            Assert.DoesNotContain(token, stored);
        }

        _rig.Cloud.Switches.Outage = Outage.None;
        // The restart is followed by a new registration, so the stored event is uploaded while
        // another player is logged in.
        _rig.Restart();
        Assert.Null(_rig.Outcome<Session.ErrorCode>(_rig.Session.RegisterPlayer));
        _ = new Analytics(_rig.Session);
        _rig.Pass(10);

        Assert.Equal([first], Received("probe").Select(probe => probe.PlayerId));
    }

    [Fact]
    public void A_read_only_folder_is_news_once_and_the_events_still_go_out()
    {
        _rig.Phone.IsReadOnly = true;
        // Seconds 0 to 115 in steps of 5 make 24 events, the number expected at the end.
        for (var second = 0; second < 120; second += 5)
        {
            _analytics.Log("probe");
            _rig.Pass(5);
        }
        _rig.Sdk.Application.Suspend();
        _rig.Settle();

        Assert.Single(_rig.Log, line => line.StartsWith("The analytics log could not be saved"));
        Assert.DoesNotContain(_rig.Log, line => line.StartsWith("A callback failed"));
        Assert.Equal(24, Received("probe").Count);
    }

    private List<RecordedEvent> Received(string type) =>
        [.. _rig.Cloud.Events.Where(recorded => recorded.Type == type)];
}
