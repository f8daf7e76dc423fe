using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Farhold.Sandbox.Server;

/// <summary>Accepts connections and reads their requests, all outside the server's lock.</summary>
internal sealed class Reception(GameServer server, ITransportListener listener, SandboxOptions options) : IDisposable
{
    private volatile bool _isStopped;

    public IPEndPoint Endpoint => listener.Endpoint;

    public async Task AcceptConnections()
    {
        while (!_isStopped)
        {
            try
            {
                _ = Serve(await listener.Accept());
            }
            catch (Exception failure)
                when (failure is ObjectDisposedException or SocketException or InvalidOperationException)
            {
                // Either the server is stopping or a peer gave up before it was accepted.
            }
        }
    }

    public void Dispose()
    {
        _isStopped = true;
        listener.Dispose();
    }

    private async Task Serve(ITransport transport)
    {
        VersionStatus Judge(Version version) =>
            server.Faults.HandshakeStatus ?? VersionSupportChecker.CheckSupport(version);
        if (!await Handshake.Answer(transport, Judge, RandomNumberGenerator.GetBytes(Handshake.BlockSize)))
        {
            return;
        }

        // Whatever a peer sends is no fault of the sandbox, so what ends its connection takes one line, not a trace.
        var connection = new TcpConnection(transport, options.Time, line => options.Log(Dropped(line)));
        var session = new Session(connection, server.Faults);
        server.Admit(session);
        while (
            !_isStopped
            && await connection.ReceiveAsync() is { } packet
            && Decode(packet) is var (operation, request)
            && server.Receive(session, packet, operation, request)
        ) { }

        server.Dismiss(session);
    }

    private static string Dropped(string remark) =>
        $"A connection to the game port was dropped: {remark.Split('\n')[0].Replace("Exception: ", "", StringComparison.Ordinal).Trim()}";

    private static (Operation, object)? Decode(GamePacket packet)
    {
        try
        {
            // An answer under the id 0 would be taken for a push.
            return packet.RequestId != 0 && Operations.Find(packet.Id, packet.FieldId) is { } operation
                ? (
                    operation,
                    DtoConverter.ToDto(WireFormat.Read(operation.CreateRequest(), packet.Payload, delta: true))
                )
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
