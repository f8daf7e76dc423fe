using System.Net;

namespace Farhold.Game.App.Gates;

/// <summary>Turns the configured address of the game server into endpoints to connect to.</summary>
public static class GameServerEndpointResolver
{
    private const int RetryMs = 1000;

    private static GameServerEndpointConfiguration Config => Services.Config.Get<GameServerEndpointConfiguration>();

    /// <summary>Tries until there is at least one endpoint, reporting each failed attempt.</summary>
    public static async Task<IReadOnlyList<IPEndPoint>> GetEndpoints(CancellationToken ct)
    {
        while (true)
        {
            try
            {
                return await GetIpEndpointsFromAppConfig();
            }
            catch (Exception failure)
            {
                var metadata = $"ResolveRemoteEndpoint: {NetworkReachability.Name}";
                CrashReport.Send(CrashReport.Headline(failure), failure.StackTrace, metadata);
            }

            await Frames.Delay(RetryMs, ct);

            // A failed fetch leaves an empty configuration, which no amount of retrying would fill.
            if (string.IsNullOrWhiteSpace(Config.Url))
                await StartGates.Pass(ct);
        }
    }

    private static async Task<IReadOnlyList<IPEndPoint>> GetIpEndpointsFromAppConfig()
    {
        var (url, port) = (Config.Url, Config.Port);
        if (string.IsNullOrWhiteSpace(url))
            throw new InvalidOperationException("The configuration names no game server.");

        var addresses = IPAddress.TryParse(url, out var literal) ? [literal] : await GameOptions.Current.Resolver(url);
        if (addresses.Length == 0)
            throw new InvalidOperationException($"The host {url} has no address.");

        // The longer IPv6 addresses come first; within a family the resolver's order holds.
        return
        [
            .. addresses
                .OrderByDescending(address => address.GetAddressBytes().Length)
                .Select(address => new IPEndPoint(address, port)),
        ];
    }

    [Config("GameServerEndpoint")]
    public sealed class GameServerEndpointConfiguration
    {
        /// <summary>An IP address or a host name.</summary>
        public string? Url { get; set; }

        public int Port { get; set; }
    }
}
