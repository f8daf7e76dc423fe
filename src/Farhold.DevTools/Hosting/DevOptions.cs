using System.Security.Cryptography;
using Farhold.DevTools.KestaNet.Udp;

namespace Farhold.DevTools.Hosting;

/// <summary>Where the network scenes find their server, and who they are to it. The secrets are new for each run.</summary>
public sealed record DevOptions
{
    public const int DefaultPort = 8080;

    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int SecretLength = 15;

    public static DevOptions Current => GameApplication.Current.Slots.GetOrCreate<DevOptions>();

    public string Host { get; init; } = "127.0.0.1";

    /// <summary>The port of both HTTP and UDP.</summary>
    public int Port { get; init; } = DefaultPort;

    public string HttpAddress => $"http://{Host}:{Port}/";

    /// <summary>The UDP server lets in only clients that know it.</summary>
    public string ConnectionKey { get; init; } = RandomNumberGenerator.GetString(Letters, SecretLength);

    public string UserName { get; init; } = "tester";
    public string Password { get; init; } = RandomNumberGenerator.GetString(Letters, SecretLength);

    /// <summary>Carries the HTTP requests. It connects only when asked to, and never by way of a proxy.</summary>
    public HttpMessageHandler HttpHandler { get; init; } = new SocketsHttpHandler { UseProxy = false };

    public UdpConnector UdpConnector { get; init; } = ReliableUdpLink.Connect;
}
