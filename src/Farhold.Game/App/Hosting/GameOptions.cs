using System.Net;

namespace Farhold.Game.App.Hosting;

/// <summary>What a host hands to the game. The defaults reach the real network.</summary>
public sealed record GameOptions
{
    public static GameOptions Current => GameApplication.Current.Slots.GetOrCreate<GameOptions>();

    public GameSettings Settings { get; init; } = new();

    /// <summary>Opens connections to the game server.</summary>
    public ITransportConnector Connector { get; init; } = new TcpConnector();

    /// <summary>Looks up the addresses of a host name.</summary>
    public Func<string, Task<IPAddress[]>> Resolver { get; init; } = Dns.GetHostAddressesAsync;

    /// <summary>Carries the SDK's requests to the cloud in place of real HTTP.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Deletes every stored setting before the game boots.</summary>
    public bool WipeStoredSettings { get; init; }

    /// <summary>What the player must be told as the game starts, such as a damaged file that had to be set aside.</summary>
    public IReadOnlyList<string> Notices { get; init; } = [];
}
