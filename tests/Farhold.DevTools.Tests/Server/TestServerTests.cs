/*
 * Checks the accounts and players behind the server at three depths: both transports against a
 * server in memory, both over real sockets, and TestBackend alone with raw requests. Boot creates
 * and initialises the bootstrapper of a transport, after which the services are fetched through
 * Registered, so the same steps serve HTTP and UDP. The server or the options must be in the
 * application's Slots before a client is made, because that is where the client side finds them.
 */
using System.Collections.Concurrent;
using System.Net;
using Farhold.DevTools.Accounts;
using Farhold.DevTools.KestaNet.Udp;
using Farhold.DevTools.Players;
using Farhold.DevTools.Scenes.Network;
using Farhold.DevTools.Server;

namespace Farhold.DevTools.Tests.Server;

public sealed class TestServerTests
{
    [Theory]
    [InlineData(typeof(BootstrapperHttp))]
    [InlineData(typeof(BootstrapperUdp))]
    public void Accounts_and_players_work_alike_over_both_transports(Type transport)
    {
        using var host = new HeadlessHost();
        host.App.Slots.Set(MemoryServer.Start());
        host.Complete(async () =>
        {
            var bootstrapper = await Boot(transport);
            var (accounts, players) = (Registered.Service<IAccountService>(), Registered.Service<IPlayerRepository>());

            Assert.True((await players.Save(new Player { Name = "Zoë" })).IsSuccessful);
            // The player just saved is the last in the list. The copy keeps its Id, so the second
            // Save changes that player and the lookup by Id returns the new values.
            var renamed = (await players.GetAll()).Result![^1] with { Name = "Zed", ClanId = Guid.NewGuid() };
            await players.Save(renamed);
            Assert.Equal(renamed, (await new PlayerService().GetPlayer(renamed.Id)).Result);

            Assert.True((await accounts.Register("ann", "right")).IsSuccessful);
            // A taken name is refused even with another password, and the login with "right"
            // further down shows that the first password still holds.
            Assert.False((await accounts.Register("ann", "other")).IsSuccessful);
            Assert.False((await accounts.Unregister("ann", "wrong")).IsSuccessful);
            Assert.False((await accounts.Login("ann", "wrong")).IsSuccessful);
            // Deleting takes a login: the same call fails here and succeeds once ann is logged in.
            Assert.False((await players.Delete(renamed.Id)).IsSuccessful);

            Assert.True((await accounts.Login("ann", "right")).IsSuccessful);
            Assert.True((await players.Delete(renamed.Id)).IsSuccessful);
            Assert.False((await players.Get(renamed.Id)).IsSuccessful);

            Assert.True((await accounts.Unregister("ann", "right")).IsSuccessful);
            // Players are left to delete, but the account behind the login is gone, and the right
            // to delete went with it.
            Assert.False((await players.Delete((await players.GetAll()).Result![0].Id)).IsSuccessful);

            await bootstrapper.Flush();
            // After Flush a call throws instead of returning an unsuccessful result.
            await Assert.ThrowsAsync<InvalidOperationException>(players.GetAll);
        });
    }

    [Theory]
    [InlineData(typeof(BootstrapperHttp))]
    [InlineData(typeof(BootstrapperUdp))]
    public async Task A_login_holds_over_real_sockets(Type transport)
    {
        // Port 0 lets the system pick a free port, which is then read from server.Port. The queue
        // is a concurrent one because the server may log from other threads.
        var (options, log) = (new DevOptions { Port = 0 }, new ConcurrentQueue<string>());
        using var server = await TestServer.Start(options, log.Enqueue);
        using var app = new GameApplication(new ApplicationOptions { Time = new PatientTime() });
        app.Slots.Set(options with { Port = server.Port });

        await Boot(transport);
        await Registered.Service<IAccountService>().Register("ann", "secret");
        await Registered.Service<IAccountService>().Login("ann", "secret");
        var players = await Registered.Service<IPlayerService>().GetPlayers();

        Assert.Equal(["Aldren", "Seryn", "Brakka"], players.Result!.Select(player => player.Name));
        // The name in the line shows that the token from Login went along with the next request.
        Assert.EndsWith("with the token of ann: OK", log.Last());
        // The current options now name the port that the server above holds, so a second one
        // cannot bind it.
        await Assert.ThrowsAsync<IOException>(() => TestServer.Start(DevOptions.Current, log.Enqueue));
    }

    [Fact]
    public async Task The_socket_serves_only_the_client_with_the_key()
    {
        var (options, log) = (new DevOptions { Port = 0 }, new ConcurrentQueue<string>());
        using var server = await TestServer.Start(options, log.Enqueue);
        using var app = new GameApplication(new ApplicationOptions { Time = new PatientTime() });
        using var stranger = await Connect("wrong");
        using var friend = await Connect(options.ConnectionKey);

        // The stranger sends first and expects no answer. The friend's awaited reply gives the
        // server time to have logged both, yet only the friend's request appears.
        stranger.Send(RequestType.SERVER_MESSAGE, null, Reliability.ReliableOrdered);
        await friend.SendReceive(RequestType.GET_PLAYERS, null, Reliability.ReliableOrdered);

        Assert.Equal(["UDP type 10: OK"], log);

        async Task<UdpService> Connect(string key)
        {
            // The key is taken from the slot, so each client must finish its initialisation before
            // the next call overwrites it. The wait ends for a wrong key too.
            app.Slots.Set(options with { ConnectionKey = key });
            var service = new UdpService(options.Host, server.Port);
            await service.WaitForInitialization();
            return service;
        }
    }

    [Fact]
    public void Malformed_requests_are_refused_or_dropped()
    {
        var backend = new TestBackend(_ => { });

        // Nothing at all, broken JSON and an object without its fields all count as a bad request,
        // not as a failure of the server.
        foreach (var body in new[] { "", "{", "{}" })
            Assert.Equal(HttpStatusCode.BadRequest, backend.AnswerHttp("POST", "/accounts", null, body).Status);
        // Over UDP a null answer means that no reply is sent.
        foreach (var hex in new[] { "0100", "01000A00FFFFFFFF", "01000A0005000000AA", "01000A0000000000AA" })
            Assert.Null(backend.AnswerUdp(Convert.FromHexString(hex)));
        // Bytes that can be read as a request do get an answer, even if their content is of no
        // use; the layout of the reply is pinned byte by byte.
        Assert.Equal(
            "01000B0B00050000000500000000",
            Convert.ToHexString(backend.AnswerUdp(Convert.FromHexString("01000B0001000000AA"))!)
        );
    }

    private static async Task<NetworkBootstrapper> Boot(Type transport)
    {
        // The type needs a public constructor without parameters.
        var bootstrapper = (NetworkBootstrapper)Activator.CreateInstance(transport)!;
        await bootstrapper.Initialize();
        return bootstrapper;
    }

    /// <summary>Real time with every timer stretched, so that a busy machine does not run into the clients' time-outs.</summary>
    private sealed class PatientTime : TimeProvider
    {
        private const int Stretch = 8;

        /// <summary>
        /// A due time of 5 seconds becomes 40. Zero, which fires at once, and the negative
        /// Timeout.InfiniteTimeSpan, which never fires, pass unchanged, since a multiple of the
        /// latter is not a valid due time. The period is left as it is.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            base.CreateTimer(callback, state, dueTime > TimeSpan.Zero ? dueTime * Stretch : dueTime, period);
    }
}
