namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>Begins to connect, and gives the link while the server has yet to accept the key.</summary>
/// <param name="received">Gets the connection's id and each message, inside <see cref="IUdpLink.Poll"/>.</param>
public delegate IUdpLink UdpConnector(string host, int port, string key, Action<long, byte[]> received);

/// <summary>One connection that carries whole messages. It may be sent on from one thread while another polls.</summary>
public interface IUdpLink : IDisposable
{
    void Send(byte[] message, Reliability reliability);

    void Poll();
}
