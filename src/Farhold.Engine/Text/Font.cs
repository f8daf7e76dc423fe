using System.Collections.Concurrent;

namespace Farhold.Engine.Text;

/// <summary>One of the game's typefaces, with a cache of its glyphs that all threads share.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;
    private const int Replacement = '?';

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _typeface;

    private Font(string file) => _typeface = new(() => Load(file));

    /// <summary>The face that names things.</summary>
    public static Font Display { get; } = new("Cinzel_700Bold.ttf");

    /// <summary>The face for running text, and the one that has the most characters.</summary>
    public static Font Medium { get; } = new("Inter_500Medium.ttf");

    public static Font Bold { get; } = new("Inter_700Bold.ttf");

    public SKTypeface Typeface => _typeface.Value;

    internal Font Heavier => this == Medium ? Bold : this;

    /// <summary>Makes a font for drawing, unhinted so that text is equally wide at every scale.</summary>
    public SKFont AtSize(float size) =>
        new(Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>Finds a character's glyph here or in the fallback face; what neither has becomes a question mark.</summary>
    internal Glyph GlyphOf(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (codePoint, font) => font.Find(codePoint), this);

    private Glyph Find(int codePoint)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        if (id == 0 && codePoint != Replacement)
            return this == Medium ? GlyphOf(Replacement) : Medium.GlyphOf(codePoint);

        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "art", file))
        ?? throw new FileNotFoundException("A font is missing.", file);
}

/// <summary>A shape of a font, and how far it moves the pen at size 1.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
