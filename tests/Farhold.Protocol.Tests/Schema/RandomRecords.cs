/*
 * Builds an instance of a record type by reflection and fills its writable properties from one
 * seeded generator. Create walks the properties and asks Value for each one it fills; Value picks
 * by type and goes back to Create for a nested record, or through List for elements. All of them
 * draw from the same generator, so a result depends on the seed and on the calls made before.
 */
using System.Collections;
using ClientInterface;

namespace Farhold.Protocol.Tests.Schema;

/// <summary>Fills any record with seeded random values, about a fifth of them "no value".</summary>
internal sealed class RandomRecords(int seed)
{
    // The probes nest themselves, so depth has to end somewhere.
    private const int MaxDepth = 4;

    private readonly Random _random = new(seed);

    public object Create(Type record, int depth = 0)
    {
        var dto = Activator.CreateInstance(record)!;
        foreach (var property in record.GetProperties().Where(property => property.CanWrite))
        {
            var type = property.PropertyType;
            // Next(5) gives 0 to 4, so four draws in five fill the property. At depth 4 nothing is
            // drawn or nested further.
            if (depth < MaxDepth && _random.Next(5) > 0)
                property.SetValue(dto, Value(type, depth));
            else if (type == typeof(DateTime))
                property.SetValue(dto, DateTimeField.DefaultTime);
        }
        return dto;
    }

    private object Value(Type type, int depth) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, _random.Next(-1, 14)),
            TypeCode.Boolean => true,
            TypeCode.Byte => (byte)_random.Next(),
            TypeCode.UInt16 => (ushort)_random.Next(),
            TypeCode.Int32 => _random.Next(int.MinValue, int.MaxValue),
            TypeCode.Int64 => _random.NextInt64(long.MinValue, long.MaxValue),
            TypeCode.Single => _random.NextSingle() * 200 - 100,
            TypeCode.String => _random.GetString("abcé剣", _random.Next(6)),
            TypeCode.DateTime => new DateTime(_random.NextInt64(DateTime.MaxValue.Ticks), DateTimeKind.Utc),
            _ when type == typeof(Guid) => new Guid(Bytes(16)),
            _ when type == typeof(byte[]) => Bytes(_random.Next(4)),
            _ when type.IsGenericType => List(type, depth),
            _ => Create(type, depth + 1),
        };

    private IList List(Type type, int depth)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        // One to three elements.
        for (var count = _random.Next(1, 4); count > 0; count--)
            list.Add(Value(type.GenericTypeArguments[0], depth));
        return list;
    }

    private byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        _random.NextBytes(bytes);
        return bytes;
    }
}
