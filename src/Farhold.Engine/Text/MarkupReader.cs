/*
 * Turns a string into letters, each with its code point, source index, glyph and the emphasis in
 * force. Read walks the text once; at an opening bracket TakeTag either applies a tag to the
 * reader's counters and stacks and skips it, or leaves the bracket to be shown like any character.
 * Later letters take their look from that state, which lasts as long as the reader, so each text
 * needs a fresh one.
 */
using System.Globalization;
using System.Text;

namespace Farhold.Engine.Text;

/// <summary>Reads text into letters. Whatever is not a well-formed, known tag is shown as it was typed.</summary>
internal struct MarkupReader(TextStyle style)
{
    /// <summary>
    /// Counts the closing bracket but not the opening one, so a tag's inner text has at most 31
    /// characters.
    /// </summary>
    private const int LongestTag = 32;
    private const int LineSeparator = 0x2028;
    private const int ParagraphSeparator = 0x2029;
    private const float SmallestScale = 0.25f;
    private const float LargestScale = 4;

    private Stack<SKColor>? _colours;
    private Stack<float>? _scales;
    private int _bold;
    private int _italic;
    private int _struck;

    /// <summary>
    /// Only the innermost colour and size count. Sizes do not multiply: 50% inside 200% gives 0.5,
    /// not 1.
    /// </summary>
    private readonly Emphasis Emphasis =>
        new(
            _colours is { Count: > 0 } ? _colours.Peek() : null,
            _scales is { Count: > 0 } ? _scales.Peek() : 1,
            _italic > 0,
            _struck > 0
        );

    public void Read(string text, bool isLiteral, List<Letter> letters)
    {
        for (var index = 0; index < text.Length; )
        {
            if (!isLiteral && text[index] == '<' && TakeTag(text.AsSpan(index + 1)) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            // Half a surrogate pair decodes as the replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var codePoint = rune.Value is '\t' or LineSeparator or ParagraphSeparator ? ' ' : rune.Value;
            // Dropping controls turns "\r\n" into one break, and dropping format characters hides
            // the zero-width space that Markup.Literal inserts.
            if (codePoint is '\n' or ' ' || IsPrintable(rune))
            {
                // A line break borrows the blank's glyph but keeps its own code point, by which
                // LineBreaker knows it.
                var glyph = (_bold > 0 ? style.Font.Heavier : style.Font).GlyphOf(codePoint == '\n' ? ' ' : codePoint);
                letters.Add(new Letter(codePoint, index, glyph, Emphasis));
            }
            // Two for a surrogate pair, so Letter.Index stays a position in the string, not a
            // count of letters.
            index += length;
        }
    }

    private static bool IsPrintable(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        && !IsVariationSelector(rune);

    // These follow many pasted symbols, and no face of ours has a glyph for them.
    private static bool IsVariationSelector(Rune rune) => rune.Value is >= 0xfe00 and <= 0xfe0f;

    /// <summary>Applies the tag after an opening bracket and returns its whole length, or 0 if it is no tag.</summary>
    private int TakeTag(ReadOnlySpan<char> rest)
    {
        var end = rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');
        // The 2 stands for both brackets: "<b>" has end 1 and length 3. An empty "<>" has end 0
        // and is shown.
        return end > 0 && Apply(rest[..end]) ? end + 2 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag) =>
        tag switch
        {
            "b" or "/b" => Nest(ref _bold, tag),
            "i" or "/i" => Nest(ref _italic, tag),
            "s" or "/s" => Nest(ref _struck, tag),
            "/color" => Close(_colours),
            "/size" => Close(_scales),
            _ when tag.StartsWith("color=") => OpenColour(ValueOf(tag)),
            _ when tag.StartsWith("size=") => OpenSize(ValueOf(tag)),
            _ => false,
        };

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim("\"'");

    private static bool Nest(ref int depth, ReadOnlySpan<char> tag)
    {
        // Depth lets equal tags nest, so one "</b>" after two "<b>" leaves bold on. A stray
        // closing tag stops at 0 and cannot cancel a later opening one.
        depth = Math.Max(0, depth + (tag[0] == '/' ? -1 : 1));
        return true;
    }

    /// <summary>
    /// True even with nothing open, so a stray closing tag is hidden rather than shown.
    /// </summary>
    private static bool Close<T>(Stack<T>? open)
    {
        open?.TryPop(out _);
        return true;
    }

    private bool OpenColour(ReadOnlySpan<char> value)
    {
        if (!Colour.TryParse(value, out var colour))
            return false;

        (_colours ??= new()).Push(style.InkFor(colour));
        return true;
    }

    private bool OpenSize(ReadOnlySpan<char> value)
    {
        // Accepts digits alone; a sign, a decimal point or an overflowing number fails, and the
        // tag is shown as typed.
        if (!int.TryParse(value.TrimEnd('%'), NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            return false;

        // "150%" gives 1.5, and so does "48" in a style of size 32. The clamp then turns "900%"
        // into 4 and "0" into 0.25.
        var scale = amount / (value.EndsWith('%') ? 100 : style.Size);
        (_scales ??= new()).Push(Math.Clamp(scale, SmallestScale, LargestScale));
        return true;
    }
}
