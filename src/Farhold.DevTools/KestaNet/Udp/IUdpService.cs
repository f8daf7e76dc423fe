namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>Requests and replies over one reliable-UDP connection.</summary>
public interface IUdpService
{
    /// <summary>Hears every message with its connection's id, on the polling thread.</summary>
    Action<long, UdpMessage>? OnResponse { get; set; }

    /// <summary>Sends a message that expects no reply.</summary>
    void Send(ushort type, byte[]? payload, Reliability reliability);

    /// <exception cref="TimeoutException">No reply came within five seconds, or nothing could be sent.</exception>
    Task<UdpMessage> SendReceive(ushort type, byte[]? payload, Reliability reliability);

    /// <summary>Every later request carries the token.</summary>
    void SetAccessToken(Guid token);

    /// <summary>Completes once requests can be made; the server may still refuse the connection.</summary>
    Task WaitForInitialization();
}
