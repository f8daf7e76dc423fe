using System.Runtime.CompilerServices;

namespace ClientInterface;

/// <summary>Walks the entries of one encoded message for a generated reader, which asks for each id in rising order.</summary>
internal struct RecordEntries(BinaryReaderSerializer reader)
{
    private int _unread = reader.ReadInt16();
    private int? _waitingId;

    /// <summary>Whether this field comes next and has a value, in which case the reader stands at that value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool HasValue(int id)
    {
        if (_waitingId is null && _unread > 0)
        {
            _unread--;
            _waitingId = reader.ReadInt32();
        }
        if (_waitingId != id)
            return false;

        _waitingId = null;
        return reader.ReadBool();
    }

    /// <summary>Fails if an entry was never asked for: it is unknown, repeated or out of order.</summary>
    public readonly void Finish()
    {
        if (_waitingId is not null || _unread > 0)
            throw new InvalidDataException("The entries are not the message's fields in rising order.");
    }
}
