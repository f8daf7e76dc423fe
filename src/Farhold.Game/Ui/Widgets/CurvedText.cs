/*
 * Bends a laid-out line in two passes: the first measures the visible glyphs, the second samples
 * the curve at each glyph's middle, then turns and lifts it.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>A label whose line of letters follows a curve.</summary>
public sealed class CurvedText : Label
{
    private const float SlopeStep = 0.0001f;

    /// <summary>The baseline's height from the text's left end, 0, to its right end, 1.</summary>
    public Curve? Curvature { get; init; }
    public float CurveScale { get; init; } = 100;

    protected override void MoveGlyphs(Span<GlyphQuad> glyphs)
    {
        var (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var glyph in glyphs)
        {
            if (glyph.IsVisible)
                (minX, maxX) = (Math.Min(minX, glyph.BottomLeft.X), Math.Max(maxX, glyph.TopRight.X));
        }
        var width = maxX - minX;
        // With no visible glyph the limits keep their starting values, so the width is negative
        // and nothing moves.
        if (Curvature is null || width <= 0)
            return;

        foreach (ref var glyph in glyphs)
        {
            if (!glyph.IsVisible)
                continue;

            var middle = new Vector2((glyph.BottomLeft.X + glyph.TopRight.X) / 2, glyph.Baseline);
            var along = (middle.X - minX) / width;
            var height = Curvature.Evaluate(along) * CurveScale;
            // Slope from two close samples: at width 200 the step spans 0.02 units, so a rise of
            // 0.02 turns the glyph 45 degrees.
            var rise = Curvature.Evaluate(along + SlopeStep) * CurveScale - height;
            var turn = Matrix3x2.CreateRotation(MathF.Atan2(rise, SlopeStep * width), middle);
            // Turns first, while the pivot is still the glyph's middle, then lifts.
            glyph.Move(turn * Matrix3x2.CreateTranslation(0, height));
        }
    }
}
