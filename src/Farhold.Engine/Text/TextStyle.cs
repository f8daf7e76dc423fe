namespace Farhold.Engine.Text;

/// <summary>How text looks: its face, size and colour, and the rim and shadow that keep it legible over art.</summary>
/// <param name="Ink">The colour that text has until it is given another.</param>
public sealed record TextStyle(Font Font, float Size, SKColor Ink)
{
    public static TextStyle Default { get; } = new(Font.Medium, 24, SKColors.White);

    /// <summary>Colours from the top of each line to its bottom, multiplied by the text's colour.</summary>
    public IReadOnlyList<SKColor>? Gradient { get; init; }

    /// <summary>The outline's colour; a transparent one leaves the outline out.</summary>
    public SKColor Rim { get; init; } = 0xbe0b070d;

    /// <summary>The colour of a soft shadow below the text; none by default.</summary>
    public SKColor Shadow { get; init; }

    /// <summary>What to show in place of the colours that tags and data ask for, where those would not suit the ground.</summary>
    public IReadOnlyDictionary<SKColor, SKColor>? SoftInks { get; init; }

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    public SKColor InkFor(SKColor asked) => SoftInks?.GetValueOrDefault(asked, asked) ?? asked;
}
