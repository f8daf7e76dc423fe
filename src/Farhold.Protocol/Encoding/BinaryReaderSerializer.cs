using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace ClientInterface;

/// <summary>
/// Reads one payload. Every length and count from the peer is checked here before anything is allocated for it, and
/// every fault in the bytes is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class BinaryReaderSerializer(byte[] bytes, bool useDeltaCompression) : ISerializer
{
    /// <summary>Some messages nest themselves; without a limit, a payload could overflow the stack.</summary>
    public const int MaxDepth = 128;

    private const int GuidSize = 16;

    private int _position;
    private int _depth;

    /// <summary>Reads what the stream holds from its current position on.</summary>
    public BinaryReaderSerializer(MemoryStream stream, bool useDeltaCompression)
        : this(stream.ToArray()[(int)stream.Position..], useDeltaCompression) { }

    public bool IsWriting => false;
    public bool UsingDeltaCompression => useDeltaCompression;

    /// <summary>Where a view that reads a pushed delta collects the markings that its announcement pays.</summary>
    internal List<FieldBase>? OwedMarks { get; set; }

    public static InvalidDataException UnknownField(int id) => new($"The payload names the unknown field id {id}.");

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)));

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public Guid ReadGuid() => new(Take(GuidSize));

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadTextLength()));

    public byte[] ReadByteArray() => Take(ReadInt16()).ToArray();

    public DateTime ReadDateTime()
    {
        try
        {
            return DateTime.FromBinary(ReadInt64());
        }
        catch (ArgumentException failure)
        {
            throw new InvalidDataException("The payload holds a date outside the calendar.", failure);
        }
    }

    /// <summary>Every element takes at least a byte, so a count beyond the bytes left is refused at once.</summary>
    public int ReadListCount()
    {
        int count = ReadInt16();
        Require(count);
        return count;
    }

    public void EnterMessage()
    {
        if (++_depth > MaxDepth)
            throw new InvalidDataException($"The payload nests messages more than {MaxDepth} deep.");
    }

    public void LeaveMessage() => _depth--;

    public void Serialize(ref ushort value) => value = ReadUInt16();

    public void Serialize(ref uint value) => value = ReadUInt32();

    public void Serialize(ref ulong value) => value = ReadUInt64();

    public void Serialize(ref long value) => value = ReadInt64();

    public void Serialize(ref int value) => value = ReadInt32();

    public void Serialize(ref float value) => value = ReadFloat();

    public void Serialize(ref short value) => value = ReadInt16();

    public void Serialize(ref byte value) => value = ReadByte();

    public void Serialize(ref string? value) => value = ReadString();

    public void Serialize(ref Guid value) => value = ReadGuid();

    public void Serialize(ref bool value) => value = ReadBool();

    public void Serialize(ref DateTime value) => value = ReadDateTime();

    public void SerializeListCount(ref int count) => count = ReadListCount();

    public void Serialize(ref byte[]? value)
    {
        var read = Take(ReadInt16());
        if (value?.Length == read.Length)
            read.CopyTo(value);
        else
            value = read.ToArray();
    }

    public void Serialize<TMessage>(ref TMessage? message, Func<TMessage> factory)
        where TMessage : class, IMessage
    {
        if (!ReadBool())
        {
            message = null;
            return;
        }

        EnterMessage();
        var filled = message ?? factory();
        filled.Serialize(this);
        message = filled;
        LeaveMessage();
    }

    // Seven bits a byte, lowest group first; the high bit says that another byte follows.
    private int ReadTextLength()
    {
        long length = 0;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var group = ReadByte();
            length |= (long)(group & 0x7F) << shift;
            if (group < 0x80 && length <= int.MaxValue)
                return (int)length;
        }
        throw new InvalidDataException("The payload holds a malformed text length.");
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<byte> Take(int count)
    {
        Require(count);
        var taken = new ReadOnlySpan<byte>(bytes, _position, count);
        _position += count;
        return taken;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Require(int count)
    {
        if ((uint)count > (uint)(bytes.Length - _position))
            ThrowOverrun(count);
    }

    private void ThrowOverrun(int count) =>
        throw new InvalidDataException(
            $"The payload of {bytes.Length} bytes cannot hold {count} more at offset {_position}."
        );
}
