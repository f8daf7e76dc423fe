/*
 * Walks a booting player into the gates that can stop it before the game: maintenance, a forced
 * update and a refused handshake. The tests change the sandbox cloud's configuration or the
 * server's handshake, wait for the popup's text and tap its buttons. The last one calls the
 * gatekeepers directly to see how they end when cancelled.
 */
using Common;
using Farhold.Game.App.Gates;
using Farhold.Sandbox.Cloud;
using Farhold.Testing;

namespace Farhold.Game.Tests.App.Gates;

public sealed class GateScenarios
{
    private const string MaintenancePopup = "Popups/UI_MaintenanceModePopup";
    private const string Retry = "MaintenanceMode/RetryButton";

    [Fact]
    public void MaintenanceReturnsTwoSecondsAfterEachRetryUntilItIsOver()
    {
        using var player = ScenarioSteps.Booted(out _);
        var links = player.RecordLinks();
        player.Cloud.Configuration.Set("MaintenanceMode", """{ "Enabled": true }""");

        player.UntilSees("Maintenance in progress!");
        player.Wait(1.5);
        player.Tap("MaintenanceMode/DiscordButton");
        Assert.Contains("community", Assert.Single(links));

        // Changed while the popup is open, so the new text appears only once the retry has brought
        // the popup back.
        player.Cloud.Configuration.SetMaintenance(true, "Nearly done.");
        player.TapAt(player.Reach(() => player.Controls(Retry), Retry));
        player.Until(() => !player.Shows(MaintenancePopup));
        // Counted from the moment the popup has gone, so the two seconds are the pause between the
        // retry and its return.
        Assert.InRange(player.SecondsUntil(() => player.Shows(MaintenancePopup)), 2, 2.4);
        player.UntilSees("Nearly done.");

        player.Cloud.Configuration.SetMaintenance(false, "");
        player.Tap(Retry);
        player.EnterGame();
    }

    /// <summary>
    /// The first row is refused by the configured minimum version alone, the other two by the
    /// server's handshake. Only the handshake rows also show the unsupported version text.
    /// </summary>
    [Theory]
    [InlineData("1.8", null, "There is a new version available.")]
    [InlineData("", VersionStatus.ClientTooOld, "There is a new version available.")]
    [InlineData("1.7.0", VersionStatus.MaintenanceMode, "Server upgrade in progress!")]
    public void AClientThatIsRefusedMeetsAPopupThatOnlyOpensTheStore(
        string minVersion,
        VersionStatus? handshake,
        string text
    )
    {
        using var player = ScenarioSteps.Booted(out _);
        var links = player.RecordLinks();
        player.Cloud.Configuration.SetMinVersion(minVersion);
        player.Server.Faults.HandshakeStatus = handshake;

        player.UntilSees(text);
        player.Wait(1.5);
        player.Tap("ForceUpdate/Button");
        // Leaves time for the popup to close by mistake: it has to stay after the store link was
        // opened, or the player would get past it.
        player.Wait(3);

        Assert.Contains("/store/", Assert.Single(links));
        Assert.True(player.Sees("New Update!"));
        Assert.Equal(handshake is not null, player.Sees("Unsupported version..."));
    }

    [Fact]
    public void AfterAFailedFetchTheConfigurationIsFetchedAgainAndItsGatesApply()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        player.Cloud.Switches.OutageOf = "config";
        player.Cloud.Switches.Outage = Outage.ServerError;
        // Two reports mean that the fetch was tried again after its first failure. The outage ends
        // only after that.
        player.Until(() => crashes.Count == 2, seconds: 120);
        Assert.StartsWith("ResolveRemoteEndpoint: ", crashes[0].Metadata);

        player.Cloud.Configuration.SetMaintenance(true, "Back soon.");
        player.Cloud.Switches.Outage = Outage.None;
        player.UntilSees("Back soon.");
        player.Cloud.Configuration.SetMaintenance(false, "");
        player.Tap(Retry);

        player.UntilSees(Playtester.StartPrompt);
    }

    [Theory]
    [InlineData("""{ "MaintenanceMode": { "Enabled": true } }""")]
    [InlineData("""{ "ForceUpdate": { "MinVersion": "1.7.0.0" } }""")]
    public void ACancelledGateEndsAsCancelledAndLetsNobodyThrough(string configuration)
    {
        using var player = ScenarioSteps.Booted(out _);
        // A stalled cloud delivers no configuration of its own, so the gates below work on the one
        // the test passes in.
        player.Cloud.Switches.Outage = Outage.Stalled;
        using var run = new CancellationTokenSource();

        var gates = player.Host.Do(async () =>
        {
            Services.Config.Update(configuration);
            await MaintenanceModeGatekeeper.BlockIfNecessary(run.Token);
            // Reached only in the second row, where no maintenance is configured and the first
            // gate lets the call through.
            await ForceUpdateGatekeeper.BlockIfNecessary(run.Token);
        });
        player.Until(() => player.IsReady);
        run.Cancel();
        player.Do(() => Services.Operations.Clear());
        player.Frames(3);

        // A gate that merely returned on cancellation would let this task complete normally, and
        // the caller would go on into the game.
        Assert.True(gates.IsCanceled);
    }
}
