namespace Farhold.Engine.Text;

/// <summary>The box that text is set in, y up, and the rules for fitting it there.</summary>
public readonly record struct TextFrame(Vector2 TopLeft, Vector2 Size)
{
    public Alignment Alignment { get; init; }
    public bool Wraps { get; init; }
    public TextOverflow Overflow { get; init; }

    /// <summary>The size down to which text shrinks to fit; 0 keeps it from shrinking.</summary>
    public float MinFontSize { get; init; }

    /// <summary>A frame without bounds, which centres the text on the origin.</summary>
    public static TextFrame Centred { get; } = new(Vector2.Zero, Vector2.Zero) { Alignment = Alignment.Centre };
}
