/*
 * Pins the exact text and bytes of the JSON and BSON forms of a Player, and the text of a
 * TaskResult. Sample and the two forms of one identifier are shared, so that expected bytes can be
 * put together from named pieces.
 */
using Farhold.DevTools.KestaNet.Udp;
using Farhold.DevTools.Players;

namespace Farhold.DevTools.Tests.KestaNet;

public sealed class SerializerTests
{
    private const string Id = "00112233-4455-6677-8899-aabbccddeeff";
    /// <summary>
    /// The first three groups of the identifier are stored with their lowest byte first, the last
    /// eight bytes as written.
    /// </summary>
    private const string IdBytes = "33221100554477668899aabbccddeeff";

    private static readonly Player Sample = new()
    {
        Id = new(Id),
        Name = "P",
        Coins = 10,
        Gems = 50,
    };

    [Fact]
    public void Json_has_the_declared_names_in_order_and_is_read_in_any_case()
    {
        var json = new DefaultJsonSerializer();

        Assert.Equal(
            $$"""{"Id":"{{Id}}","AccountId":"{{Guid.Empty}}","ClanId":null,"Name":"P","Coins":10,"Gems":50}""",
            json.Serialize(Sample)
        );
        // The unknown Hat is skipped, and the identifiers missing from the text stay at their
        // defaults.
        Assert.Equal(Sample, json.Deserialize<Player>($$"""{"id":"{{Id}}","NAME":"P","coins":10,"Gems":50,"Hat":1}"""));
    }

    [Fact]
    public void Bson_has_identifiers_as_subtype_4_and_lists_as_documents()
    {
        var bson = new DefaultBsonSerializer();
        var hex = Convert.ToHexStringLower(Sample.ToBytes());
        var member = Sample with { ClanId = new(Id) };

        Assert.Equal(IdBytes, Convert.ToHexStringLower(Sample.Id.ToBytes()));
        // A BSON element is a type byte, the name and the value: 05 is binary, followed by length
        // 16, subtype 04 and the bytes.
        Assert.Contains($"05{Name("Id")}1000000004{IdBytes}", hex);
        // 0a is a null without a value. The string's length of 2 includes its closing zero, and 10
        // marks a 32-bit integer.
        Assert.Contains($"0a{Name("ClanId")}02{Name("Name")}02000000500010{Name("Coins")}0a000000", hex);
        Assert.Equal(member, bson.DeserializeObject<Player>(member.ToBytes()));
        Assert.Equal(
            [Sample, member],
            bson.DeserializeArray<List<Player>>(
                new Dictionary<string, Player> { ["0"] = Sample, ["1"] = member }.ToBytes()
            )
        );
        // The smallest document is 5 bytes long: 4 for its length and 1 for the end.
        Assert.Empty(bson.DeserializeArray<List<Player>>([5, 0, 0, 0, 0])!);

        static string Name(string name) => Convert.ToHexStringLower([.. name.Select(letter => (byte)letter), 0]);
    }

    [Fact]
    public void A_result_describes_itself()
    {
        // A null result reads as null and a blank error message is left out.
        Assert.Equal(
            "TaskResult<List<Player>> Success: false, Status: 0, Result: null",
            $"{new TaskResult<List<Player>>(null, false, 0, " ")}"
        );
        Assert.Equal(
            "TaskResult<Guid> Success: true, Status: 200, Result: valid, ErrorMessage: OK",
            $"{new TaskResult<Guid>(default, true, 200, "OK")}"
        );
    }
}
