/*
 * Puts every WireFault to the login and to the reconnect, and a cloud outage to the login. The
 * fault tests share a course: set the fault, let the first tries pass, count the connections made
 * during a second wait, then clear the fault and expect the game to recover without help. The
 * lower bound on that count proves that the game keeps trying, the upper one that it pauses
 * between tries.
 */
using Farhold.Sandbox.Cloud;
using Farhold.Testing;
using Requests = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.App.Login;

/// <summary>Servers that pass the handshake and then fail in every way: the game must never wait on them for good.</summary>
public sealed class BrokenServerScenarios
{
    private const string Indicator = "Reconnecting";

    /// <summary>
    /// Built from the enum, so a fault added there runs through both theories without a change
    /// here.
    /// </summary>
    public static TheoryData<WireFault> Faults => [.. Enum.GetValues<WireFault>()];

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheLoginRetriesABrokenServerBehindTheIndicatorAndGoesOnOnceItMends(WireFault fault)
    {
        using var player = ScenarioSteps.Booted(out _);
        // Booted returns before the login begins, so even the first connection meets the fault.
        player.Sandbox.Wire = fault;

        player.Wait(40);
        var tries = player.Sandbox.Connections;
        player.Wait(40);

        Assert.InRange(player.Sandbox.Connections - tries, 2, 40);
        Assert.True(player.Sees(Indicator));
        if (fault == WireFault.Silent)
            player.Picture("UI_Loading_Reconnect");
        player.Sandbox.Wire = null;
        player.UntilSees(Playtester.StartPrompt, seconds: 30);
        Assert.False(player.Sees(Indicator));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheReconnectBacksOffFromABrokenServerLogsItOnceAndComesBackOnceItMends(WireFault fault)
    {
        using var player = Playtester.InGame();
        var log = new List<string>();
        // The exception is joined to the message so that stack traces, recognised by " at ", can
        // be counted below: one at most, however many tries fail.
        player.App.Log.Written += entry => log.Add(entry.Message + entry.Exception);
        player.Sandbox.Wire = fault;
        // The fault is set before the connections drop; otherwise the first reconnect could
        // succeed.
        player.Sandbox.Do(player.Server.DropConnections);

        player.Wait(40);
        var tries = player.Sandbox.Connections;
        player.Wait(40);

        // The login may make up to 40 tries in the same span; the limit of 10 is what shows the
        // reconnect backing off.
        Assert.InRange(player.Sandbox.Connections - tries, 2, 10);
        Assert.True(player.Sees(Indicator));
        Assert.InRange(log.Count(line => line.Contains(" at ")), 0, 1);
        player.Sandbox.Wire = null;
        player.Until(() => player.Client.Player.View.Authenticated.Value && player.IsReady && !player.Sees(Indicator));
        // Being authenticated again is not enough: a change made on the server must also reach the
        // client's view.
        player.Arrange(hero => hero.Level(7));
        Assert.Equal(7, player.Client.Hero.View.LevelData.Value!.Level.Value);
    }

    [Fact]
    public void AnUnreachableCloudIsLoggedWithItsReasonAtARateAndTheScreenSaysWhatItWaitsFor()
    {
        using var player = ScenarioSteps.Booted(out _);
        var log = new List<string>();
        player.App.Log.Written += entry => log.Add(entry.Message);
        player.Cloud.Switches.Outage = Outage.Unreachable;

        player.Wait(120);

        Assert.True(player.Sees("Waiting for the account service to answer."));
        player.Picture("UI_ErrorText_BadConnection");
        // The prefix ends in an open bracket because the reason follows it. The retries of the
        // whole wait may leave three such lines at most.
        var remarks = log.FindAll(line => line.StartsWith("The account service could not be reached ("));
        Assert.InRange(remarks.Count, 1, 3);
        Assert.DoesNotContain("(no answer)", remarks[0]);
        player.Cloud.Switches.Outage = Outage.None;
        player.UntilSees(Playtester.StartPrompt);
    }
}
