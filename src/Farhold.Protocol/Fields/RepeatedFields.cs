namespace ClientInterface;

/// <summary>A list of flags.</summary>
public sealed class RepeatedBoolField(string fieldName, int fieldId) : BaseRepeatedField<bool>(fieldName, fieldId)
{
    protected override ElementCodec<bool> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item);
}

/// <summary>A list of bytes.</summary>
public sealed class RepeatedByteField(string fieldName, int fieldId) : BaseRepeatedField<byte>(fieldName, fieldId)
{
    protected override ElementCodec<byte> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item);
}

/// <summary>A list of signed 16-bit integers.</summary>
public sealed class RepeatedInt16Field(string fieldName, int fieldId) : BaseRepeatedField<short>(fieldName, fieldId)
{
    protected override ElementCodec<short> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item);
}

/// <summary>A list of signed 32-bit integers.</summary>
public sealed class RepeatedInt32Field(string fieldName, int fieldId) : BaseRepeatedField<int>(fieldName, fieldId)
{
    protected override ElementCodec<int> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item);
}

/// <summary>A list of 32-bit floats.</summary>
public sealed class RepeatedFloatField(string fieldName, int fieldId) : BaseRepeatedField<float>(fieldName, fieldId)
{
    protected override ElementCodec<float> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item);
}

/// <summary>A list of identifiers.</summary>
public sealed class RepeatedGuidField(string fieldName, int fieldId) : BaseRepeatedField<Guid>(fieldName, fieldId)
{
    protected override ElementCodec<Guid> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item);
}

/// <summary>A list of texts, none of which may be null when it is written.</summary>
public sealed class RepeatedStringField(string fieldName, int fieldId) : BaseRepeatedField<string>(fieldName, fieldId)
{
    protected override ElementCodec<string> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item!);
}

/// <summary>A list of byte arrays.</summary>
public sealed class RepeatedByteArrayField(string fieldName, int fieldId)
    : BaseRepeatedField<byte[]>(fieldName, fieldId)
{
    protected override ElementCodec<byte[]> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item!);
}

/// <summary>A list of members of a 32-bit enumeration.</summary>
public sealed class RepeatedEnumField<TEnum>(string fieldName, int fieldId)
    : BaseRepeatedField<TEnum>(fieldName, fieldId)
    where TEnum : struct, Enum
{
    protected override ElementCodec<TEnum> ElementCodec =>
        static (serializer, ref item) => serializer.SerializeEnum(ref item);
}
