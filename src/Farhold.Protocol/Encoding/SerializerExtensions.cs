/*
 * Sends an enum through the serializer's int routine, so it takes four bytes in both directions.
 */
using System.Runtime.CompilerServices;

namespace ClientInterface;

/// <summary>Encodings that are made from the serializer's own.</summary>
public static class SerializerExtensions
{
    public static void SerializeEnum<TEnum>(this ISerializer serializer, ref TEnum value)
        where TEnum : struct, Enum
    {
        // Throws NotSupportedException if the enum's underlying type is not 32 bits wide.
        var number = Unsafe.BitCast<TEnum, int>(value);
        serializer.Serialize(ref number);
        value = Unsafe.BitCast<int, TEnum>(number);
    }
}
