/*
 * Runs the generated records, messages and operations through common checks, so that a new family
 * is covered without a test of its own. RandomRecords supplies the samples, and Families creates,
 * decodes and compares them by reflection. The tests take them through full encoding, deltas,
 * copies, constructors and controller calls. ValueFor and MutableParts let one test body handle
 * records and messages alike.
 */
using System.Collections;
using System.Reflection;
using ClientInterface;
using ClientInterface.Generated;
using static Farhold.Protocol.Tests.Schema.Families;

namespace Farhold.Protocol.Tests.Schema;

public class FamilySweepTests
{
    private const int SamplesPerFamily = 8;

    /// <summary>
    /// xUnit creates the class anew for each test, so each starts from the same seed and its
    /// samples do not depend on the other tests.
    /// </summary>
    private readonly RandomRecords _records = new(seed: 1);

    /// <summary>
    /// Evaluated lazily: a second enumeration would draw different records, so each test goes
    /// through it once.
    /// </summary>
    private IEnumerable<object> Samples =>
        Families.Records.SelectMany(record =>
            Enumerable.Range(0, SamplesPerFamily).Select(_ => _records.Create(record))
        );

    [Fact]
    public void Every_record_survives_the_full_encoding()
    {
        foreach (var dto in Samples)
        {
            var bytes = DtoConverter.ToByteArrayFromDto(dto);

            Assert.Equal(Values(dto), Values(DtoByWayOfMessage(dto.GetType(), bytes)));
            Assert.Equal(Values(dto), Values(DtoByDirectReader(dto.GetType(), bytes)));
        }
    }

    [Fact]
    public void Every_message_follows_its_source_through_a_run_of_deltas()
    {
        foreach (var record in Families.Records)
        {
            // Both sides live through all rounds, so a change lost in one delta still shows later.
            var (sender, receiver) = (NewMessage(record), NewMessage(record));
            for (var round = 0; round < SamplesPerFamily; round++)
            {
                var changes = (IMessage)DtoConverter.ToMessage(_records.Create(record));
                // Skips about a third of the fields, shifting each round: indexes 0, 3, 6 in round
                // 0 and 2, 5, 8 in round 1. Skipped fields keep older values that the delta must
                // not disturb.
                foreach (var field in changes.GetFields().Where((_, index) => (index + round) % 3 > 0))
                    Assign(sender.GetFieldById(field.FieldId), field.GetValue());

                WireFormat.Read(receiver, WireFormat.Write(sender, delta: true), delta: true);

                Assert.Equal(Values(DtoConverter.ToDto(sender)), Values(DtoConverter.ToDto(receiver)));
                // Writing a delta also clears the pending changes, so a second one holds nothing
                // but its two zero bytes.
                Assert.Equal([0, 0], WireFormat.Write(sender, delta: true));
            }
        }
    }

    [Fact]
    public void Copies_and_conversions_keep_every_value_and_share_nothing()
    {
        foreach (var dto in Samples)
        {
            var clone = Clone(dto);
            var message = DtoConverter.ToMessage(dto);
            var messageClone = Clone(message);
            var back = DtoConverter.ToDto(message);

            Assert.All(
                [clone, back, DtoConverter.ToDto(messageClone)],
                copy => Assert.Equal(Values(dto), Values(copy))
            );
            // Pools the mutable objects of the source and its four copies. One object reached
            // twice, across copies or within one, makes the distinct count smaller.
            var parts = new[] { dto, clone, message, messageClone, back }.SelectMany(MutableParts).ToList();
            Assert.Equal(parts.Count, parts.Distinct(ReferenceEqualityComparer.Instance).Count());
        }
    }

    [Fact]
    public void Values_constructors_fill_the_properties_that_their_parameters_are_named_after()
    {
        foreach (var dto in Families.Records.Select(record => _records.Create(record)))
        foreach (var source in new[] { dto, DtoConverter.ToMessage(dto) })
        {
            var type = source.GetType();
            // Leaves out constructors that take the type itself, then picks the longest, which
            // covers the most properties.
            var constructor = type.GetConstructors()
                .Where(candidate => candidate.GetParameters().All(parameter => parameter.ParameterType != type))
                .MaxBy(candidate => candidate.GetParameters().Length)!;

            var built = constructor.Invoke([
                .. constructor.GetParameters().Select(parameter => ValueFor(parameter, source)),
            ]);

            Assert.Equal(Values(dto), Values(built is IMessage ? DtoConverter.ToDto(built) : built));
        }
    }

    [Fact]
    public void Every_operation_sends_its_request_under_its_id_from_both_overloads()
    {
        foreach (var operation in Operations.All)
        {
            var type = Generated.Single(type => type.Name == operation.PairName + "Controller");
            var controller = (BaseController)Activator.CreateInstance(type, operation.PairId)!;
            var sent = new List<(short, string)>();
            // The handler takes the place of the connection and notes the id and values of each
            // request.
            controller.RegisterRequestHandler((message, _, id) => sent.Add((id, Values(DtoConverter.ToDto(message)))));
            // An empty request reveals the record type that the operation expects.
            var dto = _records.Create(DtoConverter.ToDto(operation.CreateRequest()).GetType());
            var request = DtoConverter.ToMessage(dto);

            foreach (var overload in type.GetMethods().Where(method => method.Name == operation.Name))
            {
                overload.Invoke(
                    controller,
                    [.. overload.GetParameters().Select(parameter => ValueFor(parameter, request))]
                );
                // Unwraps Task and IResponse to reach the response type.
                var response = overload.ReturnType.GenericTypeArguments[0].GenericTypeArguments[0];
                Assert.IsType(response, operation.CreateResponse());
            }

            // Two equal entries show that both overloads ran, the one taking the whole message and
            // the one taking its values.
            Assert.Equal([(operation.Id, Values(dto)), (operation.Id, Values(dto))], sent);
        }
    }

    /// <summary>
    /// Gives the source itself to a parameter of its type. Otherwise it reads the property with the
    /// same name in upper camel case, so attackSpeed gets AttackSpeed, and unwraps message fields
    /// to their values.
    /// </summary>
    private static object? ValueFor(ParameterInfo parameter, object source)
    {
        if (parameter.ParameterType == source.GetType())
            return source;
        var name = char.ToUpperInvariant(parameter.Name![0]) + parameter.Name[1..];
        var value = source.GetType().GetProperty(name)!.GetValue(source);
        return value is IField field ? field.GetValue() : value;
    }

    private static void Assign(IField field, object? value) =>
        field.GetType().GetProperty("Value")!.SetValue(field, value);

    /// <summary>
    /// Walks an object graph and returns each object that could be changed through a shared
    /// reference. Strings and value types cannot, and an empty byte array has no content to change,
    /// so sharing those is allowed.
    /// </summary>
    private static IEnumerable<object> MutableParts(object? value)
    {
        if (value is null or string or ValueType or byte[] { Length: 0 })
            return [];
        // Lists must be matched before the general case, which would look at their properties and
        // miss their elements.
        var children = value switch
        {
            IMessage message => message.GetFields().Select(field => field.GetValue()),
            IEnumerable list => list.Cast<object?>(),
            _ => value
                .GetType()
                .GetProperties()
                .Where(property => property.CanWrite)
                .Select(property => property.GetValue(value)),
        };
        return children.SelectMany(MutableParts).Prepend(value);
    }
}
