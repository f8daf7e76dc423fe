using System.Net.Sockets;
using Common;

namespace ClientInterface;

/// <summary>
/// Both sides of what precedes the packets: the client sends its version, the server a status byte and, if that is 0, a
/// block of 16 bytes, which the client echoes. The echo proves nothing about either side.
/// </summary>
public static class Handshake
{
    public const int BlockSize = 16;
    private const int GreetingSize = 4;
    private const byte GreetingMark = 0x89;

    /// <summary>The client's side.</summary>
    /// <exception cref="VersionNotSupportedException">The server turned the client away.</exception>
    public static async Task Offer(ITransport transport, Version version, CancellationToken cancellation = default)
    {
        byte[] greeting = [(byte)version.Major, (byte)version.Minor, (byte)version.Build, GreetingMark];
        await transport.SendAll(greeting, cancellation);

        var status = (VersionStatus)(await transport.ReceiveExactly(1, cancellation))[0];
        if (status != VersionStatus.Supported)
            throw new VersionNotSupportedException(status);

        await transport.SendAll(await transport.ReceiveExactly(BlockSize, cancellation), cancellation);
    }

    /// <summary>The server's side. True when packets may follow; otherwise the transport has been closed.</summary>
    public static async Task<bool> Answer(
        ITransport transport,
        Func<Version, VersionStatus> judge,
        byte[] block,
        CancellationToken cancellation = default
    )
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(block.Length, BlockSize);
        var accepted = false;
        try
        {
            if (
                await transport.ReceiveExactly(GreetingSize, cancellation)
                is not [var major, var minor, var build, GreetingMark]
            )
                return false;

            var status = judge(new Version(major, minor, build));
            await transport.SendAll(new[] { (byte)status }, cancellation);
            if (status != VersionStatus.Supported)
                return false;

            await transport.SendAll(block, cancellation);
            var echo = await transport.ReceiveExactly(BlockSize, cancellation);
            return accepted = echo.SequenceEqual(block);
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            return false;
        }
        finally
        {
            if (!accepted)
                transport.Dispose();
        }
    }
}
