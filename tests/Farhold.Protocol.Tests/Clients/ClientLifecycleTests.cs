/*
 * Drives the client through refusals, handshakes, disconnects and shutdowns on a rig that plays
 * the server and moves the clock by hand. A test accepts a connection, writes packets or ends the
 * link, advances time and then reads the client's state, its attempts and its disconnect count.
 * Times are in milliseconds and nothing waits for real time, so exact attempt times can be
 * compared.
 */
using ClientInterface;
using ClientInterface.Generated;
using Common;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Clients;

public sealed class ClientLifecycleTests
{
    [Fact]
    public void RefusedAttemptsBackOff()
    {
        using var rig = new ClientRig(listening: false);

        rig.Advance(26_000);

        var waits = rig.Attempts.Zip(rig.Attempts.Skip(1), (earlier, later) => later - earlier);
        // The gaps fit 200 + 100 * n * n with the second part held at 5000: n = 2 gives 600, n = 7
        // gives 5100 and n = 8 stops at 5200. Together they make exactly the 26,000 advanced
        // above, so the last attempt falls on the final millisecond.
        Assert.Equal([200, 300, 600, 1100, 1800, 2700, 3800, 5100, 5200, 5200], waits);
    }

    [Fact]
    public void ASilentServerCostsTenSecondsAndAShutdownEndsTheHandshakeAtOnce()
    {
        using var rig = new ClientRig();
        var first = rig.Listener.Accept().Done();

        rig.Advance(10_200);
        // Ten seconds of silence and the first back-off of 200 put the second attempt at 10,200.
        Assert.Equal([0, 10_200], rig.Attempts);
        Assert.True(rig.IsClosed(first));

        rig.Client.Shutdown();
        Assert.True(rig.IsClosed(rig.Listener.Accept().Done()));
        Assert.True(rig.Running.IsCompletedSuccessfully);
    }

    [Fact]
    public void AfterADisconnectRequestsFailAtOnceUntilAReconnect()
    {
        using var rig = new ClientRig();
        List<string> errors = [];
        rig.Client.ErrorOccurred += (pair, code, text) => errors.Add($"{pair.Name} {code} {text}");
        rig.Accept();
        var pending = rig.Client.Hero.Controller.LeaveParty();

        rig.Client.Disconnect();
        // Made after the disconnect, this request fails with NO_CONNECTION and is the one reported
        // through ErrorOccurred; the pending one is cancelled without a report.
        var unsent = rig.Client.Hero.Controller.LeaveParty();
        rig.Advance(5000);

        Assert.Equal(
            (ErrorCode.CANCELLED, ErrorCode.NO_CONNECTION),
            ((byte)pending.Done().Error, (byte)unsent.Done().Error)
        );
        Assert.Equal(["HeroView 2 No connection"], errors);
        // Five seconds have passed and there is still one attempt: after Disconnect the client
        // stays in Cleanup until Reconnect is called.
        Assert.Equal(
            (ClientConnectionState.Cleanup, 1, 1),
            (rig.Client.ConnectionState, rig.Disconnects, rig.Attempts.Count)
        );

        rig.Client.Reconnect();
        rig.Advance(300);
        rig.Accept();
        Assert.Equal(ClientConnectionState.Connected, rig.Client.ConnectionState);
    }

    [Fact]
    public void AnEarlyReconnectAfterMaintenanceStillReadsTheNewConnection()
    {
        using var rig = new ClientRig();
        // Called before there is anything to reconnect from, yet it has to count later: after the
        // maintenance answer a second connection arrives with no further call.
        rig.Client.Reconnect();
        rig.Accept(VersionStatus.MaintenanceMode);
        Assert.Equal((VersionStatus.MaintenanceMode, 1), (rig.Client.VersionStatus, rig.Disconnects));

        rig.Advance(100);
        rig.Write(rig.Accept(), Wire.Framed(new GamePacket(30, 0, 0, [])));

        Assert.Equal(VersionStatus.Supported, rig.Client.VersionStatus);
        // No handler takes id 30, so the log line proves that the client is reading from the new
        // connection.
        Assert.Equal(["Packet without handler with id: 30"], rig.Log);
    }

    [Fact]
    public void AConnectionThatEndsWithItsHandshakeIsNoticed()
    {
        using var rig = new ClientRig();
        var server = rig.Listener.Accept().Done();
        // One status byte and a whole block complete the server's half, so the hang-up follows
        // right behind the handshake. Advancing by 0 then lets waiting work run without moving the
        // clock.
        rig.Write(server, new byte[1 + Handshake.BlockSize]);
        server.Dispose();
        rig.Advance(0);

        Assert.Equal((ClientConnectionState.Cleanup, 1), (rig.Client.ConnectionState, rig.Disconnects));
    }

    [Fact]
    public void NoRequestLeavesDuringTheSetUpCleanup()
    {
        using var rig = new ClientRig();
        var chat = (ChatController)rig.Client.Chat.Controller;
        Task<IResponse<EmptyMessage>>? early = null;

        // A leftover request of an earlier pair gives the test a foothold inside the cleanup.
        chat.RegisterRequestHandler((_, _, _) => { });
        _ = chat.GetSenderInfo(Guid.Empty);
        // The hook runs during the cleanup and may run more than once; the null check keeps the
        // first request as the one under test.
        chat.ThreadContextSync = _ => early ??= rig.Client.Hero.Controller.LeaveParty();
        rig.Accept();

        Assert.Equal(ErrorCode.NO_CONNECTION, early!.Done().Error);
    }

    [Fact]
    public void AShutdownClosesTheStreamAndCancelsWhatIsPending()
    {
        using var rig = new ClientRig();
        var server = rig.Accept();
        var pending = rig.Client.Hero.Controller.LeaveParty();

        rig.Client.Shutdown();

        Assert.True(rig.IsClosed(server));
        Assert.Equal(ErrorCode.CANCELLED, pending.Done().Error);
        // Run called again after a shutdown returns a finished task and does not open the client
        // anew.
        Assert.True(rig.Running.IsCompletedSuccessfully && rig.Client.Run().IsCompletedSuccessfully);
        // A wanted shutdown is not announced as a disconnect.
        Assert.Equal(0, rig.Disconnects);
    }

    [Fact]
    public void PausedViewsAnnounceOnceOnResume()
    {
        using var rig = new ClientRig();
        var server = rig.Accept();
        List<int> heard = [];
        rig.Client.Zone.View.CurrentArea.ModifiedValue += heard.Add;
        // The id fills one hex digit after a fixed 0, so this helper takes 0 to 9.
        static GamePacket Area(int id) => new(6, 0, 0, Wire.Bytes($"00 | 0100 03000000 01 0{id}000000"));

        rig.Client.PauseNotify();
        rig.Write(server, Wire.Framed(Area(1), Area(2)));
        Assert.Empty(heard);
        rig.Client.ResumeNotify();

        // Both areas arrived during the pause, but listeners hear just the last value, once.
        Assert.Equal([2], heard);
    }
}
