using System.Buffers.Binary;

namespace ClientInterface;

/// <summary>One unit of the stream in either direction: a little-endian header of 12 bytes, then the payload.</summary>
public sealed class GamePacket
{
    public const int HeaderSize = 12;

    public GamePacket() { }

    public GamePacket(int id, short requestId, short fieldId, byte[] payload)
    {
        Id = id;
        RequestId = requestId;
        FieldId = fieldId;
        PayloadLength = payload.Length;
        Payload = payload;
    }

    /// <summary>The pair that the packet belongs to.</summary>
    public int Id { get; set; }

    /// <summary>Ties a response to its request; 0 in what the server pushes unasked.</summary>
    public short RequestId { get; set; }

    /// <summary>The operation id, or in a push the event id.</summary>
    public short FieldId { get; set; }

    /// <summary>The length that the header announced. Writing goes by the payload itself.</summary>
    public int PayloadLength { get; set; }

    public byte[] Payload { get; set; } = [];

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(RequestId);
        writer.Write(FieldId);
        writer.Write(Payload.Length);
        writer.Write(Payload);
    }

    public void Deserialize(BinaryReader reader)
    {
        DeserializeHeader(reader);
        DeserializePayload(reader);
    }

    public void DeserializeHeader(BinaryReader reader)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        reader.ReadExactly(header);
        DeserializeHeader(header);
    }

    public void DeserializeHeader(ReadOnlySpan<byte> header)
    {
        Id = BinaryPrimitives.ReadInt32LittleEndian(header);
        RequestId = BinaryPrimitives.ReadInt16LittleEndian(header[4..]);
        FieldId = BinaryPrimitives.ReadInt16LittleEndian(header[6..]);
        PayloadLength = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
    }

    public void DeserializePayload(BinaryReader reader)
    {
        if (PayloadLength < 0 || PayloadLength > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"The stream does not hold a payload of {PayloadLength} bytes.");
        Payload = reader.ReadBytes(PayloadLength);
    }
}
