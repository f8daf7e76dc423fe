/*
 * Pins how generated records and messages convert into each other and into bytes, JSON and text,
 * above all at the edges: null lists, null records, empty list slots, unsent dates and
 * credentials. The tests share no state and compare with literal values or bytes.
 */
using System.Text.Json;
using ClientInterface;
using ClientInterface.Generated;

namespace Farhold.Protocol.Tests.Schema;

public class RecordRulesTests
{
    [Fact]
    public void A_record_shares_what_its_constructor_is_given()
    {
        List<int> subAreas = [1];
        // The same list object comes back, so a caller who changes it later changes the record
        // too.
        Assert.Same(subAreas, new AreaDataDto(7, "North", subAreas, 30).SubAreas);
    }

    [Fact]
    public void A_null_list_stays_null_in_records_and_becomes_empty_in_messages()
    {
        var dto = new InventoryStorageDto(null, null);

        Assert.True(dto.Clone() is { Items: null, LockedItemIds: null });
        // Null is lost on the way through a message: both lists come back empty, and the bytes
        // equal those of a default record.
        Assert.True(dto.ToMessage() is { Items.Count: 0, LockedItemIds.Count: 0 });
        Assert.True(dto.ToMessage().ToDto() is { Items: [], LockedItemIds: [] });
        Assert.Equal(new InventoryStorageDto().ToByteArray(), dto.ToByteArray());
    }

    [Fact]
    public void A_null_record_converts_only_if_its_family_has_no_fields()
    {
        // With no field to read, null is never touched and the result is just a field count of
        // zero.
        Assert.Equal([0, 0], EmptyMessageDtoExtension.ToByteArray(null));
        Assert.Throws<NullReferenceException>(() => Vec2DtoExtension.ToMessage(null));
        // A null element inside a list fails like a null record, in Clone as in ToMessage.
        Assert.Throws<NullReferenceException>(() => new WalletDataDto([null]).Clone());
        Assert.Throws<NullReferenceException>(() => new WalletDataDto([null]).ToMessage());
        Assert.Throws<ArgumentNullException>(() => Vec2DtoExtension.ToMessages(null));
    }

    [Fact]
    public void An_empty_slot_in_a_list_of_messages_is_left_out_of_the_record()
    {
        // Low byte first: one field, id 1, present, two elements. The first slot has flag 0 and no
        // body; the second has flag 1 and a message of zero fields. One element is left.
        byte[] emptySlotThenElement = [1, 0, 1, 0, 0, 0, 1, 2, 0, 0, 1, 0, 0];

        Assert.Single(WireFormat.Read(new WalletData(), emptySlotThenElement, delta: false).ToDto().CurrencyValues);
        Assert.Single(WalletData.DtoFromByteArray(emptySlotThenElement).CurrencyValues);
    }

    [Fact]
    public void A_date_that_was_never_sent_reads_as_the_protocols_default()
    {
        Assert.Equal(DateTimeField.DefaultTime, TimeMessage.DtoFromByteArray([0, 0]).Time);
    }

    [Fact]
    public void Json_names_the_properties_in_order()
    {
        Assert.Equal(
            """{"AreaId":0,"Name":null,"SubAreas":[],"MaxVisibleHeroes":0}""",
            JsonSerializer.Serialize(new AreaDataDto())
        );
        Assert.Equal("""{"X":0,"Y":1}""", JsonSerializer.Serialize(Vec2Dto.Up));
    }

    [Fact]
    public void Credentials_reach_the_wire_but_neither_json_nor_text()
    {
        object[] records =
        [
            new LoginRequestDto("player", "hunter2"),
            new VelmoSessionTokenDto { FullJson = "hunter2" },
        ];
        foreach (var dto in records)
        {
            var sent = Families.DtoFromByteArray(dto.GetType(), DtoConverter.ToByteArrayFromDto(dto));

            // Shows that the password survived encoding and decoding, so its absence below comes
            // from the JSON and text output.
            Assert.Contains("hunter2", Families.Values(sent));
            Assert.DoesNotContain("hunter2", JsonSerializer.Serialize(dto));
            Assert.DoesNotContain("hunter2", DtoConverter.ToMessage(dto).ToString());
        }
    }
}
