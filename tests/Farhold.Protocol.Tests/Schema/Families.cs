/*
 * Finds the generated types by reflection and gives the sweep tests uniform ways to create,
 * decode, clone and compare them. The same bytes can be decoded through the registry, through a
 * message or by the direct reader alone, so that tests can hold the results against each other.
 * Values turns a record into the text used for comparing.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using ClientInterface;
using ClientInterface.Generated;

namespace Farhold.Protocol.Tests.Schema;

/// <summary>Reaches every generated family without naming it, and compares records by value.</summary>
internal static class Families
{
    /// <summary>
    /// NaN and infinities would make the serializer throw by default, and nested records may go
    /// deeper than its default limit of 64.
    /// </summary>
    private static readonly JsonSerializerOptions WithCredentials = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        MaxDepth = 1000,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RevealIgnored } },
    };

    /// <summary>
    /// Reflection promises no order. Sorting keeps it fixed, so seeded random records fall to the
    /// same types in each run.
    /// </summary>
    public static Type[] Generated { get; } =
    [
        .. typeof(ItemDto)
            .Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(ItemDto).Namespace)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below Generated.
    /// </summary>
    public static Type[] Records { get; } = [.. Generated.Where(type => type.Name.EndsWith("Dto"))];

    public static IMessage NewMessage(Type record) =>
        MessageFactory.Create(DtoConverter.GetMessageTypeFromDtoType(record));

    public static object DtoFromByteArray(Type record, byte[] bytes) =>
        DtoConverter.Registry.DtoFromByteArray[record](bytes);

    public static object DtoByWayOfMessage(Type record, byte[] bytes) =>
        DtoConverter.ToDto(WireFormat.Read(NewMessage(record), bytes, delta: false));

    /// <summary>What the direct reader alone makes of the bytes; null if it leaves them to the message.</summary>
    public static object? DtoByDirectReader(Type record, byte[] bytes) =>
        RecordReader.TryRead(
            bytes,
            DtoConverter
                .GetMessageTypeFromDtoType(record)
                .GetMethod(nameof(Item.ReadDto), BindingFlags.Static | BindingFlags.NonPublic)!
                .CreateDelegate<Func<BinaryReaderSerializer, object>>()
        );

    public static object Clone(object source) => source.GetType().GetMethod(nameof(Item.Clone))!.Invoke(source, [])!;

    /// <summary>A text that two records share exactly when all their values are equal.</summary>
    public static string Values(object? record) =>
        record?.GetType().Name + JsonSerializer.Serialize(record, WithCredentials);

    /// <summary>
    /// A property ignored by the serializer has no getter here and would be left out, hiding any
    /// difference in it. It is added again under a prefixed name, which avoids a clash with the
    /// ignored entry.
    /// </summary>
    private static void RevealIgnored(JsonTypeInfo type)
    {
        // The list is copied first because the loop adds to the collection it reads.
        foreach (var ignored in type.Properties.Where(property => property.Get is null).ToList())
        {
            var property = type.Type.GetProperty(ignored.Name)!;
            var revealed = type.CreateJsonPropertyInfo(property.PropertyType, "Secret" + property.Name);
            revealed.Get = property.GetValue;
            type.Properties.Add(revealed);
        }
    }
}
