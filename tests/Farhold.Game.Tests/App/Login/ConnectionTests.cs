/*
 * Covers two parts of the connection on CoreServices, without a server: ConnectionWatcher, which
 * must undo a login even when its reply is still queued, and ServerTime, which must keep its
 * offset to the server's clock when later requests fail. Both tests step the host themselves and
 * so decide when queued work and delays proceed.
 */
using Common.Services;
using Farhold.Game.App.Login;

namespace Farhold.Game.Tests.App.Login;

public sealed class ConnectionTests : IDisposable
{
    private readonly CoreServices _core = new();

    public void Dispose() => _core.Dispose();

    [Fact]
    public void ALoginReplyStillQueuedAtADisconnectDoesNotLeaveThePlayerAuthenticated()
    {
        var authenticated = _core.Client.Player.View.Authenticated;
        var watcher = new ConnectionWatcher(
            Services.ClientService,
            _core.Client,
            Services.Operations,
            Services.MainThreadDispatcher
        );
        Task Pass() => _core.Host.Do(() => Services.Operations.PerformNextOperation(LayerName.All));
        // The reply is dispatched before the disconnect but runs only with the next frames.
        // Resetting the flag inside OnDisconnected alone would let this line set it again.
        Services.MainThreadDispatcher.Dispatch(() => authenticated.Value = true);

        watcher.OnDisconnected();
        Assert.True(Pass().IsCompleted);
        var passAfterTheReply = Pass();
        _core.Host.RunFrames();

        Assert.False(authenticated.Value);
        Assert.True(passAfterTheReply.IsCompleted);
    }

    [Fact]
    public void TheClockAllowsForTheWayBackAndKeepsItsPaceAndOffsetThroughFailures()
    {
        var clock = _core.Host.App.Clock;
        var time = new TimeService(_core.Host.Time);
        var requests = 0;

        async Task<IResponse<TimeMessage>> Answer()
        {
            if (++requests > 1)
                throw new InvalidDataException();

            // The server's time is read after the 200 ms delay, at the end of the request. Half
            // the round trip is added for the way back, so the offset is 30 + 0.1 = 30.1 seconds.
            await Frames.Delay(200);
            var payload = new TimeMessage(clock.UtcNow.AddSeconds(30));
            return Stand.In<IResponse<TimeMessage>>(member => member == "get_Success" ? true : payload);
        }

        _core.Host.Complete(() => new ServerTime(Stand.In<ITimeController>(_ => Answer()), time).Init());
        _core.Host.RunFor(25);

        Assert.Equal(30.1, (time.UtcNow - clock.UtcNow).TotalSeconds, tolerance: 0.01);
        // One answer and three failures: the failures neither stop the requests nor disturb the
        // offset.
        Assert.Equal(4, requests);
    }
}
