namespace Farhold.Game.Art;

/// <summary>Paints icons of the <see cref="IconCatalogue"/>.</summary>
public static class Icons
{
    private const float RimWidth = 26;
    private const float ShadowDrop = 16;
    private const float ShadowBlur = 14;

    /// <summary>Shadow, ink rim and gradient are what turn a flat glyph into an object.</summary>
    public static void Icon(this SKCanvas canvas, string name, SKPoint at, float size, Brush fill)
    {
        var dropped = at + new SKPoint(0, size * ShadowDrop / IconCatalogue.SourceSize);
        canvas.Glyph(name, dropped, size, Palette.Shadow.Blur(ShadowBlur));
        canvas.Glyph(name, at, size, Brush.Line(Palette.Ink, RimWidth), fill);
    }

    /// <summary>The bare outline. Strokes and blurs are measured in the icon's own 512 units.</summary>
    public static void Glyph(this SKCanvas canvas, string name, SKPoint at, float size, params Brush[] coats)
    {
        using var placement = canvas.At(at - new SKPoint(size / 2, size / 2), size / IconCatalogue.SourceSize);
        canvas.Shape(IconCatalogue.Outline(name), coats);
    }

    /// <summary>A fill that is white where the light falls and takes the colour below.</summary>
    public static Brush Tint(SKColor color) => Brush.Down(SKColors.White, color.Lighter(0.72f), color.Lighter(0.15f));

    /// <summary>A fill for icons whose colour tells them apart, such as potions and jewels.</summary>
    public static Brush Vivid(SKColor color) =>
        Brush.Down(color.Lighter(0.85f), color.Lighter(0.25f), color.Darker(0.2f));
}
