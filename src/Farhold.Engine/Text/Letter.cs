namespace Farhold.Engine.Text;

/// <summary>What the tags in force say about a stretch of text.</summary>
/// <param name="Scale">The size as a multiple of the text's own.</param>
internal readonly record struct Emphasis(SKColor? Colour, float Scale, bool IsItalic, bool IsStruck);

/// <summary>One character to show, and where in the source text it came from.</summary>
internal readonly record struct Letter(int CodePoint, int Index, Glyph Glyph, Emphasis Emphasis)
{
    public bool IsLineBreak => CodePoint == '\n';

    public bool IsBlank => CodePoint is ' ' or '\n';

    public float Advance => IsLineBreak ? 0 : Glyph.Advance * Emphasis.Scale;
}
