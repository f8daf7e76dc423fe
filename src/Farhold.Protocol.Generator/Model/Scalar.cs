/*
 * Ties each schema keyword to the C# type and field-class stem that stand for it. Schema.FindType
 * asks Find first, and a null from it sends the name on to the enums and then the messages.
 */
namespace Farhold.Protocol.Generator.Model;

/// <summary>A built-in value type: its C# type, the stem of its field class, and whether lists of it exist.</summary>
internal sealed record Scalar(string Type, string Stem, bool CanRepeat)
{
    public static readonly Scalar Text = new("string", "String", CanRepeat: true);
    public static readonly Scalar Bytes = new("byte[]", "ByteArray", CanRepeat: false);
    public static readonly Scalar Date = new("DateTime", "DateTime", CanRepeat: false);

    /// <summary>
    /// Static initialisers run in textual order, so Text, Bytes and Date must stay above this
    /// table, which would otherwise hold nulls.
    /// </summary>
    private static readonly Dictionary<string, Scalar> ByKeyword = new()
    {
        ["bool"] = new("bool", "Bool", CanRepeat: true),
        ["byte"] = new("byte", "Byte", CanRepeat: true),
        ["ushort"] = new("ushort", "Uint16", CanRepeat: false),
        ["int"] = new("int", "Int32", CanRepeat: true),
        ["long"] = new("long", "Int64", CanRepeat: false),
        ["float"] = new("float", "Float", CanRepeat: true),
        ["guid"] = new("Guid", "Guid", CanRepeat: true),
        ["string"] = Text,
        ["bytes"] = Bytes,
        ["date"] = Date,
    };

    /// <summary>
    /// The stem of ushort is Uint16, which gives ReadUInt16; Int32 has no match and gives
    /// ReadInt32.
    /// </summary>
    public string ReadMethod => "Read" + Stem.Replace("Uint", "UInt");

    public static Scalar? Find(string keyword) => ByKeyword.TryGetValue(keyword, out var scalar) ? scalar : null;
}
