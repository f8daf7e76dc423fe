namespace ClientInterface;

/// <summary>
/// Writes the value it is given, or replaces it by the one it reads. One routine per type thus serves both directions,
/// and the two cannot drift apart.
/// </summary>
public interface ISerializer
{
    bool IsWriting { get; }

    /// <summary>True when only dirty fields travel, false when all do.</summary>
    bool UsingDeltaCompression { get; }

    void Serialize(ref ushort value);
    void Serialize(ref uint value);
    void Serialize(ref ulong value);
    void Serialize(ref long value);
    void Serialize(ref int value);
    void Serialize(ref float value);
    void Serialize(ref short value);
    void Serialize(ref byte value);
    void Serialize(ref string? value);
    void Serialize(ref Guid value);
    void Serialize(ref byte[]? value);
    void Serialize(ref bool value);
    void Serialize(ref DateTime value);

    /// <summary>A presence byte, then the fields. A reader fills the message it is given, or else a new one.</summary>
    void Serialize<TMessage>(ref TMessage? message, Func<TMessage> factory)
        where TMessage : class, IMessage;

    /// <summary>The 16-bit count that opens a list, checked against what the format or the payload can hold.</summary>
    void SerializeListCount(ref int count);
}
