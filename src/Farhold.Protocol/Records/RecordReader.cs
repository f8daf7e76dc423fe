namespace ClientInterface;

/// <summary>
/// Decodes a full encoding straight into records, without the field objects that make up most of a message's cost.
/// It follows only the layout that writers produce, with ids rising, and leaves all other bytes to the message.
/// </summary>
internal static class RecordReader
{
    /// <summary>The record, or null if the message has to decide what the bytes mean.</summary>
    public static TDto? TryRead<TDto>(byte[] bytes, Func<BinaryReaderSerializer, TDto> read)
        where TDto : class
    {
        try
        {
            return read(new BinaryReaderSerializer(bytes, useDeltaCompression: false));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static TDto? ReadRecord<TDto>(this BinaryReaderSerializer reader, Func<BinaryReaderSerializer, TDto> read)
        where TDto : class
    {
        if (!reader.ReadBool())
            return null;

        reader.EnterMessage();
        var record = read(reader);
        reader.LeaveMessage();
        return record;
    }

    /// <summary>Empty slots are dropped, as <c>ToDto</c> drops them.</summary>
    public static List<TDto> ReadRecords<TDto>(
        this BinaryReaderSerializer reader,
        Func<BinaryReaderSerializer, TDto> read
    )
        where TDto : class
    {
        var count = reader.ReadListCount();
        var records = new List<TDto>(count);
        for (var slot = 0; slot < count; slot++)
        {
            if (reader.ReadRecord(read) is { } record)
                records.Add(record);
        }
        return records;
    }

    public static List<T> ReadList<T>(this BinaryReaderSerializer reader, Func<BinaryReaderSerializer, T> read)
    {
        var count = reader.ReadListCount();
        var values = new List<T>(count);
        while (values.Count < count)
            values.Add(read(reader));
        return values;
    }
}
