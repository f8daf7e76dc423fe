/*
 * Refuses more than a thousand logins in a row, on the first login and on the reconnect, and
 * checks that neither road ever takes a refusal for success. The client, the identity and the
 * connection state are Stand proxies placed in the ServiceLocator, so the loop meets the same
 * answers on each attempt.
 */
using Farhold.Game.App.Ingame;
using Farhold.Game.App.Login;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Identity;

namespace Farhold.Game.Tests.App.Login;

public sealed class EndlessRefusalTests
{
    [Theory]
    [InlineData("login")]
    [InlineData("reconnect")]
    public void AThousandRefusalsNeverCountAsALogin(string road)
    {
        using var core = new CoreServices();
        var requests = 0;
        // The error code and the message reappear together in the crash report as "No.\n3".
        var refusal = Stand.In<IResponse<LoginResponse>>(member =>
            member switch
            {
                "get_Success" => false,
                "get_Error" => 3,
                _ => "No.",
            }
        );
        var controller = Stand.In<IPlayerController>(_ =>
        {
            requests++;
            return Task.FromResult(refusal);
        });
        ServiceLocator<IGameClient>.Service = Stand.In<IGameClient>(_ =>
            Stand.In<IViewControllerPair<IPlayerView, IPlayerController>>(_ => controller)
        );
        ServiceLocator<IVelmo>.Service = Stand.In<IVelmo>(_ => Stand.In<ISessionAdapter>(_ => "id"));
        ServiceLocator<IClient>.Service = Stand.In<IClient>(_ => ClientConnectionState.Connected);

        var login = core.Host.Do<Task>(() =>
            road == "login"
                ? new GameServerLogin(Services.ClientService, _ => { }).LoginToGameServer(default)
                : ReconnectSequence.LoginWhileConnected(default)
        );
        // Two days a frame outlast the wait between attempts, so each frame brings one more
        // request. The first was sent inside Do, which makes 1 + 1000 = 1001.
        for (var wait = 0; wait < 1000; wait++)
            core.Host.RunFrame(TimeSpan.FromDays(2));

        Assert.False(login.IsCompleted);
        // Of the 1001 attempts, the first few pass without a report, which leaves 990.
        Assert.Equal((1001, 990), (requests, core.Crashes.Count));
        Assert.Equal(($"More than 10 {road} attempts", "No.\n3", ""), core.Crashes[0]);
    }
}
