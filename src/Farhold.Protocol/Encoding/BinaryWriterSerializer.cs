using System.Text;

namespace ClientInterface;

/// <summary>Writes one payload. What the format cannot carry is an <see cref="InvalidOperationException"/>.</summary>
public sealed class BinaryWriterSerializer : ISerializer
{
    private readonly MemoryStream _stream;
    private readonly BinaryWriter _writer;

    public BinaryWriterSerializer(bool useDeltaCompression)
        : this(new MemoryStream(), useDeltaCompression) { }

    /// <summary>Appends to what the stream already holds.</summary>
    public BinaryWriterSerializer(MemoryStream stream, bool useDeltaCompression)
    {
        stream.Seek(0, SeekOrigin.End);
        _stream = stream;
        _writer = new BinaryWriter(stream, Encoding.UTF8);
        UsingDeltaCompression = useDeltaCompression;
    }

    public bool IsWriting => true;
    public bool UsingDeltaCompression { get; }

    public byte[] ToArray() => _stream.ToArray();

    public void WriteByte(byte value) => _writer.Write(value);

    public void WriteString(string? value) =>
        _writer.Write(value ?? throw new InvalidOperationException("A null text cannot be written."));

    public void Serialize(ref ushort value) => _writer.Write(value);

    public void Serialize(ref uint value) => _writer.Write(value);

    public void Serialize(ref ulong value) => _writer.Write(value);

    public void Serialize(ref long value) => _writer.Write(value);

    public void Serialize(ref int value) => _writer.Write(value);

    public void Serialize(ref float value) => _writer.Write(value);

    public void Serialize(ref short value) => _writer.Write(value);

    public void Serialize(ref byte value) => _writer.Write(value);

    public void Serialize(ref bool value) => _writer.Write(value);

    public void Serialize(ref string? value) => WriteString(value);

    public void Serialize(ref Guid value) => _writer.Write(value.ToByteArray());

    public void Serialize(ref DateTime value) => _writer.Write(value.ToBinary());

    public void SerializeListCount(ref int count) => _writer.Write(WireFormat.Count(count));

    public void Serialize(ref byte[]? value)
    {
        _writer.Write(WireFormat.Count(value?.Length ?? 0));
        _writer.Write(value ?? []);
    }

    public void Serialize<TMessage>(ref TMessage? message, Func<TMessage> factory)
        where TMessage : class, IMessage
    {
        _writer.Write(message is not null);
        message?.Serialize(this);
    }
}
