/*
 * Runs the login against a sandbox cloud that drops requests, bans the player, forgets the session
 * or fails, and checks the status, the crash reports and the last recorded calls. LoggedIn gives a
 * stage with a stored session, and Restart followed by Login makes the game restore it.
 * Switches.Intercept answers a request in the cloud's place, or lets it through by returning null.
 */
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Adapters;
using Farhold.Sandbox.Cloud;

namespace Farhold.Game.Tests.Sdk;

public sealed class LoginTests
{
    [Fact]
    public void AnUnreachableCloudIsTriedEverMoreSlowlyUntilItAnswers()
    {
        using var stage = new SdkStage();
        var tries = new List<double>();
        stage.Cloud.Switches.Intercept = _ =>
        {
            tries.Add(stage.App.Clock.Elapsed.TotalSeconds);
            return CloudResponse.Dropped;
        };

        var status = stage.Play(
            stage.Velmo.Initialize,
            () =>
            {
                // The waits between twenty tries add up to 84 seconds, which fits into the limit
                // of 120.
                stage.Until(() => tries.Count == 20, seconds: 120);
                Assert.Equal("set_BadConnection(True)", stage.Calls[^1]);
                stage.Cloud.Switches.Intercept = null;
            }
        );

        Assert.Equal((VelmoLoginStatus.Success, true), (status, stage.Velmo.IsReady));
        // Twenty tries have nineteen gaps: 0, 0.5, 1 and so on, reaching the cap of 8 seconds at n
        // = 16. Rounding to half seconds absorbs the frame timing, so a gap of 0.52 counts as 0.5.
        Assert.Equal(
            Enumerable.Range(0, 19).Select(n => Math.Min(8, n * 0.5)),
            tries.Zip(tries.Skip(1), (a, b) => Math.Round((b - a) * 2) / 2)
        );
        Assert.Equal("set_BadConnection(False)", stage.Calls[^1]);
        // A connection that fails and recovers is no crash, so nothing is reported.
        Assert.Empty(stage.Crashes);
    }

    [Fact]
    public void ABannedPlayerGetsNoAdaptersAndOneReport()
    {
        using var stage = SdkStage.LoggedIn();
        // The ban comes after a good login, so it is met while the stored session is being
        // restored.
        stage.Cloud.Ban(stage.Velmo.Session.GetPlayerId());
        stage.Restart();

        Assert.Equal(VelmoLoginStatus.PlayerBanned, stage.Login());
        Assert.False(stage.Velmo.IsReady);
        Assert.Null(stage.Velmo.Analytics.Service);
        Assert.Equal([("Failed restoring session", "", "ErrorBanned")], stage.Crashes);
    }

    [Fact]
    public void AStoredSessionThatTheCloudNoLongerKnowsGivesWayToANewPlayer()
    {
        using var stage = SdkStage.LoggedIn();
        var lost = stage.Velmo.Session.GetPlayerId();
        stage.App.Settings.SetInt("ChatTermsAccepted", 1);
        // Only the refresh of the session gets the 404. The other requests pass, so a new player
        // can be created in the same login.
        stage.Cloud.Switches.Intercept = request =>
            request.Path.EndsWith("sessions/refresh", StringComparison.Ordinal)
                ? CloudResponse.Error(404, "Player not found")
                : null;
        stage.Restart();

        Assert.Equal(VelmoLoginStatus.Success, stage.Login());
        Assert.NotEqual(lost, stage.Velmo.Session.GetPlayerId());
        Assert.Equal([("Failed restoring session", "", "ErrorPlayerNotFound")], stage.Crashes);
        // The acceptance belonged to the lost player and must not count for the new one.
        Assert.False(stage.App.Settings.Has("ChatTermsAccepted"));

        // The new session is the one kept: the next start restores it.
        stage.Cloud.Switches.Intercept = null;
        var found = stage.Velmo.Session.GetPlayerId();
        stage.Restart();
        Assert.Equal((VelmoLoginStatus.Success, found), (stage.Login(), stage.Velmo.Session.GetPlayerId()));
    }

    [Fact]
    public void TheConfigurationIsCachedAndEmptyWhenTheCloudFails()
    {
        using var stage = SdkStage.LoggedIn();
        var document = Fetch(clearCache: false);
        Assert.Contains("GameServerEndpoint", document);

        stage.Cloud.Switches.Outage = Outage.Unreachable;
        // The elements are evaluated from left to right, and the order matters: the cache answers
        // first, clearing it leaves the empty document, and the last call shows that the cache
        // stays empty.
        Assert.Equal([document, "{}", "{}"], [Fetch(false), Fetch(true), Fetch(false)]);

        string Fetch(bool clearCache) => stage.Host.Complete(() => stage.Velmo.AppConfiguration.Fetch(clearCache));
    }

    [Theory]
    [InlineData(Outage.ServerError, "ShowMessage(Error: 503)")]
    [InlineData(Outage.Unreachable, "ShowMessage(Error: ???)")]
    public void TermsThatCannotBeReadAreNotAcceptedAndSayWhy(Outage outage, string shown)
    {
        using var stage = SdkStage.LoggedIn();
        stage.Cloud.Switches.Outage = outage;

        Assert.False(
            stage.Host.Complete(() =>
                new ConsentsSystem(stage.Velmo.Session, stage.Velmo.Consents).HandleRequiredConsents("en-US")
            )
        );
        Assert.Equal(shown, stage.Calls[^1]);
        // The erasure check must likewise answer false when the cloud cannot be read.
        Assert.False(
            stage.Host.Complete(() =>
                new EraserSystem(stage.Velmo.Session, stage.Velmo.Eraser).ShowPendingErasureDialog("en-US")
            )
        );
    }
}
