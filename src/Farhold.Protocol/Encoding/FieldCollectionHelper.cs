namespace ClientInterface;

/// <summary>The codec of every message and view: a count, then per entry a field id, a has-value byte and the value.</summary>
public static class FieldCollectionHelper
{
    public static void SerializeFieldCollection(IFieldCollection collection, ISerializer serializer)
    {
        if (serializer.IsWriting)
            Write(collection.GetFields(), serializer);
        else
            Read(collection, serializer);
    }

    private static void Write(IReadOnlyList<IField> fields, ISerializer serializer)
    {
        // Chosen once: writing one field can clean another that shares its message, and the count must still hold.
        var delta = serializer.UsingDeltaCompression;
        var chosen = fields.Count <= byte.MaxValue ? stackalloc bool[fields.Count] : new bool[fields.Count];
        for (var index = 0; index < chosen.Length; index++)
            chosen[index] = !delta || fields[index].IsDirty;

        var count = WireFormat.Count(chosen.Count(true));
        serializer.Serialize(ref count);

        for (var index = 0; index < chosen.Length; index++)
        {
            if (!chosen[index])
                continue;
            var field = fields[index];
            var id = field.FieldId;
            var hasValue = field.HasValue();
            serializer.Serialize(ref id);
            serializer.Serialize(ref hasValue);
            if (hasValue)
                field.Serialize(serializer);
            if (delta)
                field.IsDirty = false;
        }
    }

    private static void Read(IFieldCollection collection, ISerializer serializer)
    {
        short count = 0;
        serializer.Serialize(ref count);
        var owed = (serializer as BinaryReaderSerializer)?.OwedMarks;

        for (var entry = 0; entry < count; entry++)
        {
            var id = 0;
            serializer.Serialize(ref id);
            var field = Find(collection, id);

            var hasValue = false;
            serializer.Serialize(ref hasValue);
            if (!hasValue)
            {
                field.Clear();
                continue;
            }

            field.Serialize(serializer);
            if (!serializer.UsingDeltaCompression)
                continue;
            if (owed is null || field is not FieldBase kept)
                field.IsDirty = true;
            else if (kept.MarkReadDeferringNested())
                owed.Add(kept);
        }
    }

    private static IField Find(IFieldCollection collection, int id)
    {
        try
        {
            return collection.GetFieldById(id);
        }
        catch (KeyNotFoundException)
        {
            throw BinaryReaderSerializer.UnknownField(id);
        }
    }
}
