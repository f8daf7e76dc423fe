namespace ClientInterface;

/// <summary>A member of a 32-bit enumeration. Numbers that name no member pass unchanged.</summary>
public sealed class EnumField<TEnum>(string fieldName, int fieldId) : Field<TEnum>(fieldName, fieldId)
    where TEnum : struct, Enum
{
    public override void Serialize(ISerializer serializer) => serializer.SerializeEnum(ref InternalValue);
}
