/*
 * Defines the little-endian layout of UDP messages. A request is packet id, type, payload length,
 * optional token and payload; a reply is packet id, status, type, payload length and payload. The
 * status is left out when the packet id is 0. Each Write must stay in step with its reader, which
 * finds fields by fixed offsets.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>A request as the server reads it. The packet id is 0 if no reply is expected.</summary>
internal readonly record struct UdpRequest(ushort PacketId, ushort Type, Guid? Token, byte[] Payload);

/// <summary>The bytes of requests and replies. Reading gives null where a message belies its own length.</summary>
internal static class UdpWire
{
    /// <summary>
    /// Two bytes of packet id, two of type and four of payload length.
    /// </summary>
    private const int RequestHeaderSize = 8;
    private const int TokenSize = 16;

    public static byte[] Write(UdpRequest request) =>
        Bytes(writer =>
        {
            writer.Write(request.PacketId);
            writer.Write(request.Type);
            writer.Write(request.Payload.Length);
            writer.Write(request.Token?.ToByteArray() ?? []);
            // A byte array is written without a length prefix, so the length above is the only
            // one.
            writer.Write(request.Payload);
        });

    public static byte[] Write(ushort packetId, UdpMessage reply) =>
        Bytes(writer =>
        {
            writer.Write(packetId);
            if (packetId != 0)
                writer.Write(reply.StatusCode);
            writer.Write(reply.Type);
            writer.Write(reply.Payload.Length);
            writer.Write(reply.Payload);
        });

    public static UdpRequest? ReadRequest(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < RequestHeaderSize)
            return null;

        // No flag announces the token: it is whatever the payload's length leaves over.
        var length = ReadInt32LittleEndian(bytes[4..]);
        var rest = bytes[RequestHeaderSize..];
        // With 40 bytes in all, 32 follow the header; a length of 16 leaves 16, which is the
        // token. A remainder of 5 would be rejected.
        if (length < 0 || rest.Length - length is not (0 or TokenSize))
            return null;

        Guid? token = rest.Length > length ? new Guid(rest[..TokenSize]) : null;
        return new(ReadUInt16LittleEndian(bytes), ReadUInt16LittleEndian(bytes[2..]), token, [.. rest[^length..]]);
    }

    public static (ushort PacketId, UdpMessage Message)? ReadReply(ReadOnlySpan<byte> bytes)
    {
        if (!TryReadUInt16LittleEndian(bytes, out var packetId))
            return null;

        // The status byte shifts the type from offset 2 to 3, and so the payload from 8 to 9.
        var typeAt = packetId == 0 ? 2 : 3;
        var payloadAt = typeAt + sizeof(ushort) + sizeof(int);
        if (bytes.Length < payloadAt)
            return null;

        var length = ReadInt32LittleEndian(bytes[(typeAt + sizeof(ushort))..]);
        // Compared with the bytes that remain, so a huge length cannot overflow a sum. Surplus
        // bytes after the payload are ignored.
        if (length < 0 || length > bytes.Length - payloadAt)
            return null;

        var status = packetId == 0 ? (byte)0 : bytes[2];
        return (packetId, new(ReadUInt16LittleEndian(bytes[typeAt..]), status, [.. bytes.Slice(payloadAt, length)]));
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        write(writer);
        return buffer.ToArray();
    }
}
