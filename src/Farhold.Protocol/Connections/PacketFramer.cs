namespace ClientInterface;

/// <summary>Cuts a byte stream into packets, however its reads happen to be divided.</summary>
/// <param name="maxPacketSize">The most bytes that a packet may take, header included.</param>
public sealed class PacketFramer(int maxPacketSize)
{
    private readonly byte[] _header = new byte[GamePacket.HeaderSize];
    private GamePacket? _currentPacket;
    private int _totalBytesRead;

    /// <summary>The packets that these bytes complete. What is left over waits for the next call.</summary>
    /// <exception cref="InvalidDataException">A header announces an impossible length; the stream is lost.</exception>
    public List<GamePacket> Feed(ReadOnlySpan<byte> bytes, IGamePacketDebugInspector? inspector = null)
    {
        List<GamePacket> complete = [];
        while (Fill(_currentPacket?.Payload ?? _header, ref bytes))
        {
            if (_currentPacket is null)
            {
                _currentPacket = ReadHeader(inspector);
                continue;
            }
            complete.Add(_currentPacket);
            inspector?.OnPacketReceive(_currentPacket);
            _currentPacket = null;
        }
        return complete;
    }

    private bool Fill(byte[] unit, ref ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(bytes.Length, unit.Length - _totalBytesRead);
        bytes[..count].CopyTo(unit.AsSpan(_totalBytesRead));
        bytes = bytes[count..];
        _totalBytesRead += count;
        if (_totalBytesRead < unit.Length)
            return false;
        _totalBytesRead = 0;
        return true;
    }

    private GamePacket ReadHeader(IGamePacketDebugInspector? inspector)
    {
        var packet = new GamePacket();
        packet.DeserializeHeader(_header);
        inspector?.OnPacketHeaderReceive(packet);

        var size = (long)GamePacket.HeaderSize + packet.PayloadLength;
        if (packet.PayloadLength < 0)
            throw new InvalidDataException($"Incoming packet has the negative length {packet.PayloadLength}.");
        if (size > maxPacketSize)
        {
            throw new InvalidDataException(
                $"Incoming packet is larger than buffer. This should not happen. Size was {size}, buffer size {maxPacketSize}."
            );
        }

        packet.Payload = new byte[packet.PayloadLength];
        return packet;
    }
}
