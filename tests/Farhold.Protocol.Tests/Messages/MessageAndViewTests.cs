/*
 * Checks whole messages and views: field lookup, the text form, announcements and conversion to
 * and from records. For the announcements a server view is changed, its delta is read into a
 * second view, and NotifyChangedFields then calls the subscribers. The order in which they are
 * heard is the main thing compared. The conversion test goes from record to message or bytes and
 * back.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Messages;

public sealed class MessageAndViewTests
{
    [Fact]
    public void FieldsAreUniqueAndLookupsNeverComeBackEmpty()
    {
        var field = new Int32Field("a", 3);
        var bag = new Bag().With(field);

        Assert.Same(field, bag.GetFieldById(3));
        Assert.Same(field, bag.GetFieldByName("a"));
        // An id or a name that is already taken is refused even if the other of the two is new.
        Assert.Throws<ArgumentException>(() => bag.With(new Int32Field("b", 3)));
        Assert.Throws<ArgumentException>(() => bag.With(new Int32Field("a", 4)));
        Assert.Throws<KeyNotFoundException>(() => bag.GetFieldById(1));
        Assert.Throws<KeyNotFoundException>(() => bag.GetFieldByName("b"));
    }

    [Fact]
    public void TheTextFormShowsEverythingButCredentials()
    {
        var bag = new Bag()
            .With(new MessageField<Vec2>("at", 1) { Value = new Vec2(1.5f, 0) })
            .With(new RepeatedInt32Field("ids", 2) { 1, 2 })
            .With(new StringField("name", 3));

        // A nested message is wrapped in its type name, list items stand without quotes, and a
        // string that is not set is shown as null in quotes.
        Assert.Equal("""{"Bag":{"at":{"Vec2":{"x":"1.5","y":"0"}},"ids":[1, 2],"name":"null"}}""", bag.ToString());
        // With no error code the response prints as the message it carries. With code 1 it shows
        // the code and text instead.
        Assert.Equal("""{"EmptyMessage":{}}""", new Response<EmptyMessage>(new()).ToString());
        Assert.Equal("""{"errorCode":1,"message":"a"b"}""", new Response<EmptyMessage>(new(), 1, "a\"b").ToString());
        // The secret must stay out of the text both as a login argument and as a field value of a
        // session token.
        Assert.DoesNotContain(
            "hunter2",
            $"{new LoginRequest("id", "hunter2")}{new VelmoSessionToken { FullJson = { Value = "hunter2" } }}"
        );
    }

    [Fact]
    public void OneChangedElementAnnouncesTheWholeListNestedFieldsFirst()
    {
        var server = new WalletView(28) { CurrencyValues = { new(CurrencyType.Gold, 5), new(CurrencyType.Gem, 6) } };
        var view = WireFormat.Read(new WalletView(28), Wire.Delta(server), delta: true);
        // Announcing once before anyone subscribes clears the marks of the first read, which would
        // otherwise be heard below.
        view.NotifyChangedFields();
        List<string> heard = [];
        view.StateModified += _ => heard.Add("state");
        view.CurrencyValues.Modified += _ => heard.Add("list");
        view.CurrencyValues.Value.ForEach(entry => entry.Amount.ModifiedValue += amount => heard.Add($"{amount}"));

        server.CurrencyValues[1].Amount.Value = 7;
        WireFormat.Read(view, Wire.Delta(server), delta: true).NotifyChangedFields();

        // Only the second amount changed, yet the first is announced too, with its old 5, because
        // reading a list marks its elements in full. The order is the reverse of subscription:
        // element fields, then the list, then the state.
        Assert.Equal(["5", "7", "list", "state"], heard);
        Assert.False(view.HasChanges);
    }

    [Fact]
    public void AFailingSubscriberIsLoggedAndPutsOffTheFieldsAfterIt()
    {
        List<string> heard = [];
        // The first line of a log entry is kept, which drops whatever follows the message.
        var view = new ZoneView(6) { DiagnosticLog = line => heard.Add(line.Split('\n')[0]) };
        view.InstanceId.Modified += _ => throw new InvalidOperationException("boom");
        view.CurrentArea.Modified += _ => heard.Add("area");
        view.StateModified += _ => heard.Add("state");

        // A new view starts with its fields marked, so there is something to announce without a
        // read.
        view.NotifyChangedFields();
        // The first call stops at the failing field. The second goes on with the area and the
        // state and does not call the failing handler again, as the single error line shows.
        view.NotifyChangedFields();

        Assert.Equal(["Notify error: boom", "area", "state"], heard);
    }

    [Fact]
    public void RecordsAndMessagesConvertByTheirRunTimeType()
    {
        var record = new Vec2Dto(1, 2);

        Assert.Equal(record, DtoConverter.ToDto(DtoConverter.ToMessage(record)));
        Assert.Equal(record, DtoConverter.ToDtoFromByteArray<Vec2Dto>(DtoConverter.ToByteArrayFromDto(record)));
        // The static type is lost on the way through the factory, so the cast also checks that the
        // right message class was created.
        Assert.Equal(record, ((Vec2)MessageFactory.Create(typeof(Vec2), record.ToByteArray())).ToDto());
        Assert.Equal(typeof(Vec2), DtoConverter.GetMessageTypeFromDtoType(typeof(Vec2Dto)));
        var messages = Assert.IsType<List<Vec2>>(DtoConverter.ToMessage(new List<Vec2Dto> { record }));
        // A list of records converts to a list of messages, but ToDto has no entry for a list and
        // throws.
        Assert.Throws<KeyNotFoundException>(() => DtoConverter.ToDto(messages));
    }
}
