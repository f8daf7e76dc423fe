/*
 * Checks how the configured game server address becomes a list of endpoints, with a scripted
 * resolver in place of real lookups.
 */
using System.Net;
using Farhold.Game.App.Gates;

namespace Farhold.Game.Tests.App.Gates;

public sealed class GameServerEndpointResolverTests
{
    [Theory]
    [InlineData("::1", "[::1]:7", 0)]
    [InlineData("game.example", "[::2]:7 10.0.0.2:7 10.0.0.1:7", 1)]
    public void ALiteralNeedsNoLookupAndAHostIsTriedUntilItHasAddresses(string url, string expected, int failures)
    {
        using var core = new CoreServices();
        // The first lookup finds nothing and counts as one reported failure. The second gives
        // three addresses, of which the IPv6 one comes first while the IPv4 ones keep their order.
        var answers = new Queue<string[]>([
            [],
            ["10.0.0.2", "::2", "10.0.0.1"],
        ]);
        core.Host.App.Slots.Set(
            new GameOptions { Resolver = _ => Task.FromResult(Array.ConvertAll(answers.Dequeue(), IPAddress.Parse)) }
        );
        Services.Config.Update($$"""{ "GameServerEndpoint": { "Url": "{{url}}", "Port": 7 } }""");

        var endpoints = core.Host.Complete(() => GameServerEndpointResolver.GetEndpoints(default));

        Assert.Equal(expected, string.Join(' ', endpoints));
        Assert.Equal(failures, core.Crashes.Count);
    }
}
