namespace ClientInterface;

/// <summary>A flag; false is "no value".</summary>
public sealed class BoolField(string fieldName, int fieldId) : Field<bool>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>An unsigned 8-bit integer.</summary>
public sealed class ByteField(string fieldName, int fieldId) : Field<byte>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>A signed 16-bit integer.</summary>
public sealed class Int16Field(string fieldName, int fieldId) : Field<short>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>An unsigned 16-bit integer.</summary>
public sealed class Uint16Field(string fieldName, int fieldId) : Field<ushort>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>A signed 32-bit integer.</summary>
public sealed class Int32Field(string fieldName, int fieldId) : Field<int>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>An unsigned 32-bit integer.</summary>
public sealed class Uint32Field(string fieldName, int fieldId) : Field<uint>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>A signed 64-bit integer.</summary>
public sealed class Int64Field(string fieldName, int fieldId) : Field<long>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>An unsigned 64-bit integer.</summary>
public sealed class Uint64Field(string fieldName, int fieldId) : Field<ulong>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>A 32-bit float; both zeros are "no value", NaN is a value.</summary>
public sealed class FloatField(string fieldName, int fieldId) : Field<float>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>A 128-bit identifier.</summary>
public sealed class GuidField(string fieldName, int fieldId) : Field<Guid>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}

/// <summary>Raw bytes, which a read of the same length overwrites in place.</summary>
public sealed class ByteArrayField(string fieldName, int fieldId) : Field<byte[]?>(fieldName, fieldId)
{
    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}
