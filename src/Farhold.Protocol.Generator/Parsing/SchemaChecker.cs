/*
 * Walks a parsed schema once and reports what it finds through SchemaErrors without stopping, so
 * one build can show several mistakes. Check takes the type names first, then the enums, messages
 * and pairs, each with its ids, member names and the types it refers to. Nothing here alters the
 * schema. SchemaGenerator calls it only when every line has parsed, and emits code only if it
 * reports nothing.
 */
namespace Farhold.Protocol.Generator.Parsing;

/// <summary>Finds what parses but cannot work, so that no mistake surfaces as an error in generated code.</summary>
internal sealed class SchemaChecker(Schema schema, SchemaErrors errors)
{
    /// <summary>
    /// Counted as taken from the start in messages, views and controllers, so a field that becomes
    /// a property called Clone is reported as a clash. Enums start with an empty set.
    /// </summary>
    private static readonly string[] InheritedMembers =
    [
        .. new[] { "Equals", "GetHashCode", "GetType", "ToString", "Serialize", "RegisterField" },
        .. new[] { "GetFields", "GetFieldById", "GetFieldByName", "MarkAllFieldsDirty" },
        .. new[] { "Clone", "InternalClone", "ToDto", "ReadDto", "DtoFromByteArray" },
        .. new[] { "InternalId", "EventReceived", "StateModified", "SendRequest" },
    ];

    public void Check()
    {
        CheckTypeNames();
        foreach (var declaration in schema.Enums)
        {
            CheckIds(declaration.Members);
            CheckMemberNames(declaration.Members, []);
        }
        foreach (var message in schema.Messages)
        {
            CheckFields(message.Fields);
            CheckMemberNames(message.Fields, [message.Name, message.Name + "Dto", .. InheritedMembers]);
        }
        foreach (var pair in schema.Pairs)
            CheckPair(pair);
    }

    private void CheckTypeNames()
    {
        // Case is ignored here, so types called Item and ITEM clash, whereas member names are
        // compared exactly.
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var declaration in schema.Enums)
            Claim(taken, declaration, declaration.Name);
        // A message claims its derived names too: with Item declared, another message called
        // ItemDto is an error.
        foreach (var message in schema.Messages)
            Claim(taken, message, message.Name, message.Name + "Dto", message.Name + "DtoExtension");
        foreach (var pair in schema.Pairs)
            Claim(taken, pair, pair.Name + "View", pair.Name + "Controller");
    }

    private void CheckPair(PairDeclaration pair)
    {
        // First cannot fail, as the pair is in the list itself. Of two pairs with the same id only
        // the later one is reported, and the error names the earlier.
        var owner = schema.Pairs.First(other => other.Id == pair.Id);
        if (!ReferenceEquals(owner, pair))
            errors.BadId(pair.Location, $"Pair id {pair.Id} belongs to '{owner.Name}'.");

        CheckFields(pair.Fields);
        // Fields and events share one set of names, so an event cannot repeat a field's name, but
        // an operation can.
        CheckMemberNames([.. pair.Fields, .. pair.Events], [pair.Name + "View", .. InheritedMembers]);
        CheckMemberNames(pair.Operations, [pair.Name, pair.Name + "Controller", .. InheritedMembers]);

        // Both kinds of id travel in the same 16 bits of the packet header.
        CheckIds(pair.Events, short.MaxValue);
        // Events and operations are counted separately, so an event and an operation may both have
        // id 1.
        CheckIds(pair.Operations, short.MaxValue);
        foreach (var viewEvent in pair.Events)
            CheckMessages(viewEvent, viewEvent.Message);
        foreach (var operation in pair.Operations)
            CheckMessages(operation, operation.Request, operation.Response);
    }

    private void CheckFields(List<Field> fields)
    {
        CheckIds(fields);
        foreach (var field in fields)
        {
            if (FaultOfType(field) is { } fault)
                errors.BadType(field.Location, fault);
        }
    }

    /// <summary>
    /// The first arm that fits wins, so a field gets at most one error. Enums and messages have no
    /// Scalar, so the list arm passes them by and lists of them are allowed; a list of long is
    /// refused.
    /// </summary>
    private string? FaultOfType(Field field) =>
        schema.FindType(field) switch
        {
            null => $"There is no type '{field.TypeName}'.",
            { IsList: true, Scalar.CanRepeat: false } => $"There are no lists of '{field.TypeName}'.",
            { IsMessage: false } when field.IsOptional => "Only a message can be optional.",
            var type when field.IsSecret && (type.IsList || type.Scalar != Scalar.Text) =>
                "Only a string can be secret.",
            _ => null,
        };

    private void CheckMessages(Member user, params string[] names)
    {
        // Distinct keeps an operation that names the same unknown message as request and response
        // down to one error.
        foreach (var name in names.Distinct().Where(name => schema.FindMessage(name) is null))
            errors.BadType(user.Location, $"There is no message '{name}'.");
    }

    // Members are written, and passed to constructors, in the order of the file, which must be that of their ids.
    private void CheckIds(IEnumerable<Member> members, int largest = int.MaxValue)
    {
        // Starting at -1 allows 0 as the first id.
        var previous = -1;
        foreach (var member in members)
        {
            if (member.Id <= previous)
                errors.BadId(member.Location, $"Ids must rise, but {member.Id} follows {previous}.");
            else if (member.Id > largest)
                errors.BadId(member.Location, $"The largest id that fits is {largest}.");
            // Moves on even after an error, so 1, 5, 3, 4 is reported once, at 3, and not again at
            // 4.
            previous = member.Id;
        }
    }

    private void CheckMemberNames(IEnumerable<Member> members, HashSet<string> taken)
    {
        foreach (var member in members)
            Claim(taken, member, member is Field field ? field.Property : member.Name);
    }

    /// <summary>
    /// Claims the names in turn and stops at the first one taken, leaving those after it unclaimed.
    /// A name without a capital is reported and not claimed at all.
    /// </summary>
    private void Claim(HashSet<string> taken, Declaration declaration, params string[] names)
    {
        // C# keywords and the built-in types are all lower case, so a capital keeps clear of both.
        if (!char.IsUpper(names[0][0]))
            errors.BadName(declaration.Location, $"'{declaration.Name}' must begin with a capital.");
        else if (names.FirstOrDefault(name => !taken.Add(name)) is { } clash)
            errors.BadName(declaration.Location, $"The name '{clash}' is already in use.");
    }
}
