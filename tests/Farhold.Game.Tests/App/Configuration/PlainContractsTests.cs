/*
 * Compares PlainContracts with Json.NET's stock resolver on configuration sections, which are
 * read, and Dto records, which are written. Reflection finds both groups, so a new type is covered
 * without an edit here, apart from the fixed count of sections. AssertReadAlike runs one document
 * through both resolvers by way of Read, and Fill builds the records to be written. Equality is
 * judged on the resulting text, and for reading also on the errors met.
 */
using System.Collections;
using System.Reflection;
using ClientInterface;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Farhold.Game.Tests.App.Configuration;

/// <summary>The plain contracts must read and write every type they are used for as the stock resolver does.</summary>
public sealed class PlainContractsTests
{
    private static readonly Type[] Sections = typeof(ConfigService)
        .Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(ConfigAttribute), inherit: false))
        .ToArray();

    private static readonly Type[] Records = typeof(DtoConverter)
        .Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsPublic: true, IsAbstract: false } && type.Name.EndsWith("Dto"))
        .ToArray();

    // Values of every kind, and of kinds a field does not have, as the server might send them.
    private static readonly string[] Values =
    [
        "true",
        "0",
        "7",
        "2.5",
        "-2147483649",
        "123456789012345678901234567890",
        "\"12\"",
        "\"True\"",
        "\"\"",
        "\"2020-01-02T03:04:05Z\"",
        "null",
        "[]",
        "[\"a\", 3, null, true, {}]",
        "[{ \"Name\": \"Parties\", \"Enabled\": \"yes\" }, null, 3, { \"name\": \"Other\", \"ENABLED\": 1 }]",
        "{}",
        "{ \"Id\": 5, \"ChildNodes\": [{ \"Id\": \"leaf\", \"ChildNodes\": null }, []] }",
    ];

    /// <summary>
    /// Guards against empty loops: a filter that finds no type would let the other tests pass
    /// without comparing anything. A new section has to raise the 11.
    /// </summary>
    [Fact]
    public void Every_section_and_record_is_among_those_compared() =>
        Assert.Equal((11, true), (Sections.Length, Records.Length > 100));

    [Fact]
    public void A_section_reads_alike_whatever_each_member_holds_and_however_its_name_is_written()
    {
        foreach (var section in Sections)
        {
            foreach (var member in section.GetProperties())
            {
                // Two spellings times sixteen values make 32 documents for each member.
                foreach (var name in new[] { member.Name, member.Name.ToLowerInvariant() })
                {
                    foreach (var value in Values)
                        AssertReadAlike(section, $$"""{ "Unknown": [1], "{{name}}": {{value}} }""");
                }
            }
            AssertReadAlike(section, "{}");
        }
    }

    [Fact]
    public void A_record_writes_alike_filled_in_or_left_at_its_defaults()
    {
        var settings = new JsonSerializerSettings { ContractResolver = PlainContracts.Instance };
        foreach (var record in Records)
        {
            foreach (var seed in new[] { 0, 1, 2 })
            {
                // Seed 0 keeps the values a new record starts with; 1 and 2 fill it with two
                // different sets.
                var value = seed == 0 ? Activator.CreateInstance(record) : Fill(record, seed, depth: 0);
                // A list of records, as a list message converts to.
                var listed = typeof(List<>).MakeGenericType(record).GetConstructor(Type.EmptyTypes)!.Invoke(null);
                ((IList)listed).Add(value);
                foreach (var written in new[] { value, listed })
                    Assert.Equal(JsonConvert.SerializeObject(written), JsonConvert.SerializeObject(written, settings));
            }
        }
    }

    private static void AssertReadAlike(Type section, string json) =>
        Assert.Equal(Read(section, json, new DefaultContractResolver()), Read(section, json, PlainContracts.Instance));

    // As the configuration reads a section: a value that cannot be read is skipped, and the rest still applies.
    private static string Read(Type section, string json, IContractResolver resolver)
    {
        var heard = new List<string>();
        var serializer = JsonSerializer.CreateDefault();
        serializer.ContractResolver = resolver;
        serializer.Error += (_, error) =>
        {
            // Json.NET raises an error again at each enclosing object on the way up. Acting only
            // where it arose notes it once and marks it handled there, so reading goes on with the
            // rest.
            if (error.CurrentObject != error.ErrorContext.OriginalObject)
                return;
            heard.Add($"{error.ErrorContext.Path}: {error.ErrorContext.Error.Message}");
            error.ErrorContext.Handled = true;
        };
        var read = JObject.Parse(json).ToObject(section, serializer);
        // Both results are written with the same default settings, so a difference can only come
        // from reading. The errors are added so that a different path or message shows as well.
        return $"{JsonConvert.SerializeObject(read)} {string.Join(" | ", heard)}";
    }

    /// <summary>
    /// Builds a value from seed 1 or 2: 1 takes mostly extremes and awkward characters, 2 mostly
    /// nulls, zeros and plain values. A type without a branch of its own is treated as a record and
    /// filled property by property.
    /// </summary>
    private static object? Fill(Type type, int seed, int depth)
    {
        var plain = Nullable.GetUnderlyingType(type);
        if (plain is not null)
            return seed == 2 ? null : Fill(plain, seed, depth);
        if (type == typeof(string))
            return seed == 1 ? "quote \" slash \\ line\n tab\t \u0001 é \u2028 <>&'" : null;
        if (type == typeof(bool))
            return seed == 1;
        if (type == typeof(byte))
            return (byte)(seed == 1 ? 200 : 0);
        if (type == typeof(ushort))
            return (ushort)(seed == 1 ? 65535 : 1);
        if (type == typeof(int))
            return seed == 1 ? int.MinValue : 42;
        if (type == typeof(long))
            return seed == 1 ? long.MaxValue : -1L;
        if (type == typeof(float))
            return seed == 1 ? 1.1f : float.NaN;
        if (type == typeof(Guid))
            return seed == 1 ? new Guid("00112233-4455-6677-8899-aabbccddeeff") : Guid.Empty;
        if (type == typeof(DateTime))
            return seed == 1
                ? new DateTime(2026, 12, 29, 6, 22, 10, 123, DateTimeKind.Utc)
                : new DateTime(2001, 2, 3, 4, 5, 6, DateTimeKind.Unspecified);
        if (type == typeof(byte[]))
            return seed == 1 ? new byte[] { 1, 2, 250 } : null;
        // ToObject does not check the number, so 99 can be a value for which the enum has no name.
        if (type.IsEnum)
            return Enum.ToObject(type, seed == 1 ? 1 : 99);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            if (depth < 3)
            {
                list.Add(Fill(type.GetGenericArguments()[0], seed, depth + 1));
                // 3 - seed swaps 1 and 2, so a list holds one element of each kind, such as a text
                // and a null.
                list.Add(Fill(type.GetGenericArguments()[0], 3 - seed, depth + 1));
            }
            return list;
        }
        // Ends the recursion for records that contain themselves. Simple values are handled above
        // and so are filled at this depth too, while a record becomes null and a list stays empty.
        if (depth >= 3)
            return null;
        var record = Activator.CreateInstance(type)!;
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
            property.SetValue(record, Fill(property.PropertyType, seed, depth + 1));
        return record;
    }
}
