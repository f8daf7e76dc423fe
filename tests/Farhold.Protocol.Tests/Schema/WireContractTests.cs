/*
 * Holds the generated schema and the encoding to literal values: counts and a digest for the
 * schema, hex for encoded records, ids for operations. Describe turns fields into the text that is
 * digested, and AssertBytes compares hex after dropping the spaces. Because the expectations are
 * literals, a mistake made alike in writing and reading still shows.
 */
using System.Security.Cryptography;
using System.Text;
using ClientInterface;
using ClientInterface.Generated;

namespace Farhold.Protocol.Tests.Schema;

/// <summary>A round trip agrees with itself whatever the schema says; these hold it to what servers speak.</summary>
public class WireContractTests
{
    [Fact]
    public void The_schema_is_that_of_protocol_1_7()
    {
        var messages = Families.Records.Select(Families.NewMessage).ToList();
        var enums = Families.Generated.Where(type => type.IsEnum).ToList();
        var views = Pairs.CreateViews();

        // Fails with readable numbers when something is added or removed, before the digest can
        // only say that something differs.
        Assert.Equal((291, 1153), (messages.Count, messages.Sum(message => message.GetFields().Count)));
        Assert.Equal(Enumerable.Range(1, 29), views.Select(view => view.InternalId));
        Assert.Equal((39, 63, 90), (enums.Count, views.Sum(view => view.GetFields().Count), Operations.All.Count));

        string[] lines =
        [
            .. messages.SelectMany(Describe),
            .. views.SelectMany(Describe),
            .. views.Select(view => $"{view.GetType().Name} {view.InternalId}"),
            .. enums.SelectMany(type =>
                Enum.GetValues(type).Cast<Enum>().Select(value => $"{type.Name} {value:D} {value}")
            ),
            .. Operations.All.Select(operation =>
                $"{operation} {operation.Id} {operation.CreateRequest().GetType().Name} {operation.CreateResponse().GetType().Name}"
            ),
        ];
        // Ordinal sorting keeps the digest independent of culture and of the order in which types
        // are listed. Its first 16 hex digits, or 8 bytes, are compared.
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines.Order(StringComparer.Ordinal))));

        // Any change to an id, a name or a kind lands here. If it is meant, it needs a new protocol version too.
        Assert.Equal("ee0490a71669360e", Convert.ToHexStringLower(digest)[..16]);
    }

    [Fact]
    public void Field_ids_may_skip_and_may_be_zero()
    {
        // The outer ids start at 2: 1E is the 30, then field 3 holds one element. Inside it,
        // StockData writes 3 with flag 01, while its 0 gets flag 00 and no value.
        var ware = new MerchantItemDataDto { StockData = new(3, 0) };
        AssertBytes(
            "0200 02000000 01 1E000000 03000000 01 0100 01"
                + " 0500 01000000 00 02000000 00 03000000 01 01 0200 01000000 01 03000000 02000000 00 04000000 00 05000000 00",
            new MerchantUniqueDataDto(30, [ware]).ToByteArray()
        );
        // Id 0 is written like any other. The empty Header is sent with flag 01 and length 0,
        // unlike the unset fields, which get flag 00.
        AssertBytes(
            "0600 00000000 01 02 6164 01000000 01 00 02000000 00 03000000 00 04000000 00 05000000 00",
            new ShopVideoRewardDto { PlacementId = "ad", Header = "" }.ToByteArray()
        );
    }

    [Fact]
    public void A_list_of_bytes_and_a_default_date_travel_as_values()
    {
        // The list is a count of 2 and then the bare bytes, with no flag before each element.
        AssertBytes(
            "0300 01000000 01 0200 07 08 02000000 00 03000000 01 FFFF",
            new CombatUnitPositionsDto([7, 8], null, ushort.MaxValue).ToByteArray()
        );
        // A default date gets flag 01 and eight zero bytes, where a zero number gets flag 00.
        AssertBytes("0100 01000000 01 0000000000000000", new TimeMessageDto().ToByteArray());
    }

    [Fact]
    public void Operations_are_found_by_the_ids_in_a_packet()
    {
        Assert.Same(Operations.Hero.GetHeroInspectProfile, Operations.Find(12, 5));
        Assert.Null(Operations.Find(Pairs.Hero, 4));
        Assert.Null(Operations.Find(Pairs.Wallet, 1));
    }

    [Fact]
    public void The_idle_view_raises_its_pushed_event()
    {
        var view = new IdleGameView(Pairs.IdleGame);
        var pushed = new IdleGameEvent(IdleGameEventType.IdleTextEvent, DateTime.UnixEpoch, [1, 2]);
        var bytes = WireFormat.Write(pushed, delta: true);
        // Nobody has subscribed yet: this must not throw, and the event must not be kept for
        // later, since only one is received below.
        view.HandleIncomingEvent(1, new BinaryReaderSerializer(bytes, true));
        var received = new List<IdleGameEvent>();
        view.VisualEventReceived += received.Add;

        view.HandleIncomingEvent(1, new BinaryReaderSerializer(bytes, true));

        Assert.Equal(Families.Values(pushed.ToDto()), Families.Values(Assert.Single(received).ToDto()));
    }

    /// <summary>
    /// Cutting at the backtick drops the generic arity, so a field class X`1 over Int32 reads
    /// "XInt32".
    /// </summary>
    private static IEnumerable<string> Describe(IFieldCollection owner) =>
        owner
            .GetFields()
            .Select(field =>
                $"{owner.GetType().Name} {field.FieldId} {field.FieldName} {field.GetType().Name.Split('`')[0]}"
                + field.GetType().GenericTypeArguments.FirstOrDefault()?.Name
            );

    private static void AssertBytes(string expected, byte[] actual) =>
        Assert.Equal(expected.Replace(" ", ""), Convert.ToHexString(actual));
}
