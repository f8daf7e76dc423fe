/*
 * Reads a schema file line by line and adds its enums, messages and pairs to a Schema that all
 * files share. Parse cuts and feeds the lines, Read decides whether each opens a block, closes it
 * or adds a member, and _block carries the open declaration from one line to the next. A line that
 * fits nothing is reported and skipped, so reading goes on. SchemaGenerator makes a new parser for
 * each file, so an unclosed block does not reach into the next.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.Text;

namespace Farhold.Protocol.Generator.Parsing;

/// <summary>Reads one schema file, a declaration to a line, into the schema.</summary>
internal sealed class SchemaParser(Schema schema, SchemaErrors errors)
{
    /// <summary>
    /// Nine digits at most, so the largest id, 999999999, still fits the int that SchemaLine.Id
    /// parses.
    /// </summary>
    private const string Id = "(?<id>[0-9]{1,9})";
    private const string Word = "[A-Za-z][A-Za-z0-9_]*";
    private const string Name = $"(?<name>{Word})";
    /// <summary>
    /// Takes, for example, "3 Password string secret" or "4 Items Item[]". A type ends in [] or ?
    /// but not both, so an optional list does not parse. Single spaces are enough, since SchemaLine
    /// has already collapsed longer blanks.
    /// </summary>
    private const string FieldBody =
        $@"{Id} {Name} (?<type>{Word})(?:(?<list>\[\])|(?<optional>\?))?(?<secret> secret)?";

    /// <summary>
    /// The end group is filled only when the block closes on its own line, as in "message Ping {}".
    /// A pair leaves kind empty, which leads to the default case in Declare.
    /// </summary>
    private static readonly Regex BlockLine = new($@"^(?:(?<kind>enum|message)|pair {Id}) {Name} ?\{{ ?(?<end>\}})?$");
    private static readonly Regex EnumMemberLine = new($"^{Id} {Name}$");
    private static readonly Regex FieldLine = new($"^{FieldBody}$");
    private static readonly Regex ViewFieldLine = new($"^field {FieldBody}$");
    private static readonly Regex EventLine = new($"^event {Id} {Name} (?<type>{Word})$");
    private static readonly Regex OperationLine = new($"^operation {Id} {Name} (?<in>{Word}) -> (?<out>{Word})$");

    private Declaration? _block;

    public void Parse(string path, SourceText text)
    {
        var commentAbove = "";
        foreach (var line in text.Lines.Select(line => SchemaLine.From(path, text, line)))
        {
            // Comments gather until the next declaration; a blank line drops them.
            var comment = $"{commentAbove} {line.Comment}".Trim();
            // A code line uses up what has gathered, with its own trailing comment last. A bare
            // "//" counts as a blank line.
            commentAbove = line is { Code: "", Comment: not "" } ? comment : "";
            if (line.Code != "")
                Read(line with { Comment = comment });
        }
        ReportOpenBlock();
    }

    private void Read(SchemaLine line)
    {
        if (line.Matches(BlockLine))
        {
            // A new header inside an open block means a missing brace; the error points at the
            // unclosed declaration, and reading goes on in the new one.
            ReportOpenBlock();
            var block = Declare(line);
            _block = line["end"] == "" ? block : null;
        }
        else if (line.Code == "}" && _block is not null)
            _block = null;
        else if (!TryAddMember(line))
            errors.Syntax(line.Location, $"Expected {Expectation()}.");
    }

    private Declaration Declare(SchemaLine line) =>
        line["kind"] switch
        {
            "enum" => Add(schema.Enums, new(line["name"], line.Comment, line.Location)),
            "message" => Add(schema.Messages, new(line["name"], line.Comment, line.Location)),
            _ => Add(schema.Pairs, new(line.Id, line["name"], line.Comment, line.Location)),
        };

    private bool TryAddMember(SchemaLine line)
    {
        // Each call to Matches replaces the line's captures, so the groups read in a case are
        // those of the pattern that let it in.
        switch (_block)
        {
            case EnumDeclaration declaration when line.Matches(EnumMemberLine):
                declaration.Members.Add(new(line.Id, line["name"], line.Comment, line.Location));
                return true;
            case MessageDeclaration message when line.Matches(FieldLine):
                message.Fields.Add(ToField(line));
                return true;
            case PairDeclaration pair when line.Matches(ViewFieldLine):
                pair.Fields.Add(ToField(line));
                return true;
            case PairDeclaration pair when line.Matches(EventLine):
                pair.Events.Add(new(line.Id, line["name"], line["type"], line.Comment, line.Location));
                return true;
            case PairDeclaration pair when line.Matches(OperationLine):
                pair.Operations.Add(new(line.Id, line["name"], line["in"], line["out"], line.Comment, line.Location));
                return true;
            default:
                return false;
        }
    }

    private string Expectation() =>
        _block switch
        {
            EnumDeclaration => "'<value> <Name>'",
            MessageDeclaration => "'<id> <name> <type>'",
            PairDeclaration => "'field <id> <name> <type>', 'event <id> <Name> <Message>' or "
                + "'operation <id> <Name> <Request> -> <Response>'",
            _ => "'enum <Name> {', 'message <Name> {' or 'pair <id> <Name> {'",
        };

    private void ReportOpenBlock()
    {
        if (_block is not null)
            errors.Syntax(_block.Location, $"'{_block.Name}' has no closing brace.");
    }

    /// <summary>
    /// A group that took no part in the match reads as empty, which is how an absent suffix becomes
    /// false.
    /// </summary>
    private static Field ToField(SchemaLine line) =>
        new(line.Id, line["name"], line["type"], line.Comment, line.Location)
        {
            IsList = line["list"] != "",
            IsOptional = line["optional"] != "",
            IsSecret = line["secret"] != "",
        };

    private static T Add<T>(List<T> declarations, T declaration)
    {
        declarations.Add(declaration);
        return declaration;
    }
}
