/*
 * Tests how a player's session is tied to a platform account, across devices, restarts,
 * cancellations and outages. Each test starts from an SdkStage that is already logged in. Connect
 * runs the game's connection flow while a callback plays the user at the sign-in modal, usually
 * through SignInAs. The outcome is then read from the player id, the recorded calls, the stored
 * settings and the cloud's events.
 */
using System.Net;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Identity;
using Farhold.Game.Sdk.StandIns;

namespace Farhold.Game.Tests.Sdk;

public sealed class SignInTests : IDisposable
{
    private readonly SdkStage _stage = SdkStage.LoggedIn();

    private string PlayerId => _stage.Velmo.Session.GetPlayerId();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnAccountLinkedOnOneDeviceBringsItsPlayerToAnother()
    {
        var first = PlayerId;
        // Recording has to begin before the connection, or the message would be missed.
        var attached = _stage.Record<ExternalNetworkProviderAddMessage>();
        Connect(() => SignInAs("Anna"));
        Assert.Null(Assert.Single(attached).ErrorCode);
        Assert.DoesNotContain("Disconnect()", _stage.Calls);

        _stage.Restart(onAnotherDevice: true);
        _stage.Login();
        Assert.NotEqual(first, PlayerId);
        // The different case and the trailing space still lead to Anna's account. The device
        // trades its own new player for the first one, and the client is told to disconnect
        // because the player has changed.
        Connect(() => SignInAs("anna "));
        Assert.Equal((first, "Disconnect()"), (PlayerId, _stage.Calls[^1]));

        // The folder stays this time, so the login has to find the player who was switched to, not
        // the one this device registered first.
        _stage.Restart();
        _stage.Login();
        Assert.Equal(first, PlayerId);
    }

    [Fact]
    public void ANewSessionForgetsThePlayersSettingsAndKeepsAnalyticsFlowing()
    {
        Connect(() => SignInAs("Anna"));
        var (before, changes) = (_stage.Velmo.Session, new List<bool>());
        var client = new Client();
        client.Initialize([new IPEndPoint(IPAddress.Loopback, 1)], action => action());
        // Built on the analytics of the session that is about to be replaced; the probe below has
        // to reach the cloud through it all the same.
        var analytics = new VelmoAnalyticsSystem(client, new MessageHub(), _stage.Velmo.Analytics);
        _stage.Velmo.SessionChanged += () => changes.Add(_stage.Velmo.IsReady);
        foreach (
            var key in new[] { "GameBootCount", "RareSellFilterToggle", "ResourcesTrashSellFilterToggle", "Music" }
        )
            _stage.App.Settings.SetInt(key, 1);

        // No input is given, because the device is still signed in as Anna and the flow has to
        // finish without the modal.
        Connect(() => { });

        Assert.NotSame(before, _stage.Velmo.Session);
        // One entry shows that the event was raised once, and its value that the service was
        // already ready when listeners heard of it.
        Assert.Equal([true], changes);
        // Of the four keys set above only "Music" survives; the other two listed here belong to
        // the account link.
        Assert.Equal(["GooglePlay_ClientId", "GooglePlay_VelmoId", "Music"], _stage.App.Settings.Keys.Order());
        Assert.DoesNotContain("Disconnect()", _stage.Calls);

        _stage.Do(() =>
            analytics.LogEvent(
                "probe",
                new()
                {
                    ["kept"] = "yes",
                    ["empty"] = "",
                    ["none"] = null!,
                }
            )
        );
        _stage.App.SetPaused(true);
        // Three parameters went in, but the empty and the null one are dropped on the way.
        Assert.Equal(["kept"], _stage.Cloud.Events.Single(recorded => recorded.Type == "probe").Parameters.Keys);
    }

    [Fact]
    public void ACancelledSignInAndAnUnreachableCloudEachShowTheirText()
    {
        Connect(() => _stage.TapText("Cancel"));
        Assert.Equal("ShowMessage(Failed to authenticate with Google Play)", _stage.Calls[^1]);

        var before = PlayerId;
        // Set only after the login, so the platform's sign-in still succeeds and the failure comes
        // from the cloud. That is why the text differs from the cancelled case and the player
        // stays the same.
        _stage.Cloud.Switches.Outage = Sandbox.Cloud.Outage.Unreachable;
        Connect(() => SignInAs("Anna"));
        Assert.Equal(("ShowMessage(Failed to log in with Google Play)", before), (_stage.Calls[^1], PlayerId));
        Assert.Empty(_stage.Crashes);
    }

    [Fact]
    public void AnotherAccountOnTheDeviceIsSignedOutAtTheNextStart()
    {
        Connect(() => SignInAs("Anna"));
        // Signing out only on the platform leaves Anna's link in the settings, so the next start
        // asks for an account and gets Bert's, which does not match. The login succeeds, but Bert
        // is signed out and the stored keys are gone.
        _stage.Do(() => SdkPlatform.SignIn.SignOut());
        _stage.Restart();

        Assert.Equal(VelmoLoginStatus.Success, _stage.Play(_stage.Velmo.Initialize, () => SignInAs("Bert")));
        Assert.False(_stage.Velmo.PlatformIdentity.IsAuthenticated);
        Assert.Empty(_stage.App.Settings.Keys);
    }

    [Fact]
    public void ASignedInDeviceWithoutAStoredSessionRegistersAndAttaches()
    {
        // The new folder drops the session that the stage's first login stored. Signing in on the
        // platform before Login then leaves an account with no session to go with it.
        _stage.Restart(onAnotherDevice: true);
        _stage.Do(() => SdkPlatform.SignIn.SignIn(_ => { }));
        SignInAs("Cleo");

        Assert.Equal(VelmoLoginStatus.Success, _stage.Login());
        // The id comes from the typed name, "Cleo" giving "local-cleo".
        Assert.Equal("local-cleo", _stage.App.Settings.GetString(SessionAdapter.PLAYER_PREFS_VELMO_GP_ID_KEY));
    }

    private void Connect(Action meanwhile)
    {
        var connecting = _stage.Host.Do(new VelmoGoogleConnectorPopupFlow(CancellationToken.None).Accept);
        meanwhile();
        _stage.Complete(() => connecting);
    }

    private void SignInAs(string name)
    {
        _stage.Type(name);
        _stage.Picture("Sdk/SignInModal");
        _stage.TapText("Sign In");
    }
}
