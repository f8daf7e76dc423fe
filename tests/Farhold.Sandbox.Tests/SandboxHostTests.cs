/*
 * Checks the sandbox host from outside: a full client session over loopback, and starts that must
 * fail. The client hands its callbacks to a channel, and the first test plays the game thread by
 * running them itself while it waits for an answer. Client work queued there therefore stands
 * still unless some request is being awaited through the local helper.
 */
using System.Net;
using System.Threading.Channels;
using Farhold.Sandbox.Cloud;

namespace Farhold.Sandbox.Tests;

public class SandboxHostTests
{
    private static readonly SandboxOptions Options = new(new CloudOptions(SandboxRig.ClientId, SandboxRig.Secret));

    [Fact(Timeout = 60_000)]
    public async Task TheRealClientCreatesAHeroOverLoopback()
    {
        await using var host = await SandboxHost.Start(Options);
        var session = SandboxRig.OpenSession(host.Cloud, "register");
        var gameThread = Channel.CreateUnbounded<Action>();
        var client = new Client(new ClientOptions());
        client.Initialize([host.Server.Endpoint], action => gameThread.Writer.TryWrite(action));
        var running = client.Run();

        // Runs queued actions until the request itself has finished. Awaiting the request alone
        // could hang, because its completion may depend on an action that still sits in the
        // channel.
        async Task<bool> Succeeds<T>(Task<IResponse<T>> request)
        {
            while (
                await Task.WhenAny(
                    request,
                    gameThread.Reader.WaitToReadAsync(TestContext.Current.CancellationToken).AsTask()
                ) != request
            )
            {
                (await gameThread.Reader.ReadAsync())();
            }

            return (await request).Success;
        }

        // An attempt may fail while the connection is still being made, so the harmless time
        // request is repeated until one succeeds; the timeout on the test bounds this loop.
        while (!await Succeeds(client.Time.Controller.GetServerTime()))
        {
            await Task.Yield();
        }

        Assert.True(
            await Succeeds(
                client.Player.Controller.Login(
                    host.Cloud.PlayerIds.Single(),
                    session.GetProperty("accessToken").GetString()!
                )
            )
        );
        Assert.True(await Succeeds(client.Player.Controller.CreateHero("Aldren", HeroClass.Savage)));
        Assert.Equal("Aldren", client.Hero.View.Name.Value);
        Assert.Equal(IPAddress.Loopback, host.Server.Endpoint.Address);
        client.Shutdown();
        await running;
    }

    [Fact]
    public async Task ATakenPortOrAMalformedDocumentFailsTheStart()
    {
        await using var host = await SandboxHost.Start(Options);

        // The first host has to stay alive here, since it is what occupies both ports.
        await Assert.ThrowsAnyAsync<IOException>(() => SandboxHost.Start(Options with { GamePort = host.GamePort }));
        await Assert.ThrowsAnyAsync<IOException>(() =>
            SandboxHost.Start(Options with { CloudPort = new Uri(host.CloudUrl).Port })
        );
        await Assert.ThrowsAsync<FormatException>(() => SandboxHost.Start(Options with { ConfigJson = "[" }));
    }
}
