namespace Farhold.Engine.Text;

/// <summary>Paints placed text from its outlines: shadow, rim, then fill.</summary>
public static class TextPainter
{
    // In font sizes.
    private const float ShadowBlur = 0.1f;
    private const float ShadowDrop = 0.08f;
    private const float GradientTop = 0.79f;
    private const float GradientBottom = 0.31f;
    private const float StrikeHeight = 0.3f;
    private const float StrikeThickness = 0.08f;
    private const float ItalicSlant = -0.2f;

    private const float RimDrop = 1;

    /// <summary>
    /// How many sets of drawn letters, one for each face, size, slant and coat, the drawing library keeps between
    /// texts. A text is painted once into pixels of its own, so its letters are wanted again only when it is painted
    /// anew, as while its numbers count up or its zoom changes. Left alone, the library keeps two thousand sets, and
    /// the outlines of rimmed and shadowed letters, which it hardly counts against its limit in bytes, come to
    /// megabytes over a few screens.
    /// </summary>
    internal const int KeptLetterSets = 128;

    static TextPainter() => SKGraphics.SetFontCacheCountLimit(KeptLetterSets);

    private enum Coat
    {
        Shadow,
        Rim,
        Fill,
    }

    /// <summary>Paints on a canvas whose origin is that of the text's frame, but whose y runs down.</summary>
    public static void Paint(SKCanvas canvas, TextBlock text, SKColor colour)
    {
        if (text.Style.Shadow.Alpha > 0)
            PaintCoat(canvas, text, Coat.Shadow, text.Style.Shadow);
        if (text.Style.Rim.Alpha > 0)
            PaintCoat(canvas, text, Coat.Rim, text.Style.Rim);
        PaintCoat(canvas, text, Coat.Fill, colour);
    }

    /// <summary>The area that painting touches, y down.</summary>
    public static SKRect InkBounds(TextBlock text)
    {
        var (min, max, size) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        foreach (var glyph in text.Glyphs)
        {
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [glyph.BottomLeft, glyph.TopLeft, glyph.TopRight, glyph.BottomRight]
            )
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            size = Math.Max(size, glyph.Size);
        }

        var margin = RimWidth(size) + (text.Style.Shadow.Alpha > 0 ? size * (ShadowDrop + 3 * ShadowBlur) : 0);
        return size > 0 ? new SKRect(min.X - margin, -max.Y - margin, max.X + margin, margin - min.Y) : SKRect.Empty;
    }

    private static float RimWidth(float size) => 2 + size / 10;

    private static void PaintCoat(SKCanvas canvas, TextBlock text, Coat coat, SKColor colour)
    {
        for (var rest = text.Glyphs; rest.Length > 0; )
        {
            var length = 1;
            while (length < rest.Length && LookAlike(rest[0], rest[length]))
                length++;

            using var paint = PaintFor(coat, rest[0], text.Style, colour);
            var drop = coat switch
            {
                Coat.Shadow => rest[0].Size * ShadowDrop,
                Coat.Rim => RimDrop,
                _ => 0,
            };
            PaintRun(canvas, rest[..length], drop, text.Strikethrough, paint);
            rest = rest[length..];
        }
    }

    private static bool LookAlike(in GlyphQuad first, in GlyphQuad other) =>
        first.Letter.Glyph.Font == other.Letter.Glyph.Font
        && first.Letter.Emphasis == other.Letter.Emphasis
        && first.Baseline == other.Baseline
        && first.Movement == other.Movement;

    private static SKPaint PaintFor(Coat coat, in GlyphQuad glyph, TextStyle style, SKColor colour)
    {
        var paint = new SKPaint { IsAntialias = true, Color = colour };
        if (coat != Coat.Fill)
        {
            // The paint takes its own reference to a filter or shader, so ours can go at once.
            using var blur =
                coat == Coat.Shadow ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, glyph.Size * ShadowBlur) : null;
            paint.MaskFilter = blur;
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = RimWidth(glyph.Size);
            paint.StrokeJoin = SKStrokeJoin.Round;
        }
        else if (glyph.Letter.Emphasis.Colour is { } tagged)
        {
            paint.Color = tagged;
        }
        else if (style.Gradient is { Count: > 1 } gradient)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, -glyph.Baseline - glyph.Size * GradientTop),
                new SKPoint(0, -glyph.Baseline + glyph.Size * GradientBottom),
                [.. gradient],
                SKShaderTileMode.Clamp
            );
            using var tint = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
            (paint.Color, paint.Shader, paint.ColorFilter) = (SKColors.White, shader, tint);
        }
        return paint;
    }

    private static void PaintRun(SKCanvas canvas, ReadOnlySpan<GlyphQuad> run, float drop, bool isStruck, SKPaint paint)
    {
        var first = run[0];
        using var font = first.Letter.Glyph.Font.AtSize(first.Size);
        font.SkewX = first.Letter.Emphasis.IsItalic ? ItalicSlant : 0;

        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateRawHorizontalRun(font, run.Length, 0);
        var right = first.Pen.X;
        for (var index = 0; index < run.Length; index++)
        {
            buffer.Glyphs[index] = run[index].Letter.Glyph.Id;
            buffer.Positions[index] = run[index].Pen.X;
            right = run[index].IsVisible ? run[index].Pen.X + run[index].Width : right;
        }

        // The movement was given with y up.
        var move = first.Movement;
        var baseline = drop - first.Baseline;
        using var blob = builder.Build();
        canvas.Save();
        canvas.Concat(new SKMatrix(move.M11, -move.M21, move.M31, -move.M12, move.M22, -move.M32, 0, 0, 1));
        canvas.DrawText(blob, 0, baseline, paint);
        if (isStruck || first.Letter.Emphasis.IsStruck)
        {
            var top = baseline - first.Size * (StrikeHeight + StrikeThickness / 2);
            canvas.DrawRect(first.Pen.X, top, right - first.Pen.X, first.Size * StrikeThickness, paint);
        }
        canvas.Restore();
    }
}
