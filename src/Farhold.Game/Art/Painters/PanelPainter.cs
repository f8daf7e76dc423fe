namespace Farhold.Game.Art;

/// <summary>Paints the surfaces that widgets lie on. Shadows and trim reach outside the box.</summary>
public static class PanelPainter
{
    private const float RibbonPoint = 0.44f;
    private static readonly SKColor ParchmentRim = 0xffd9bb7c;

    /// <summary>The ornate frame of popups; its title goes on a ribbon.</summary>
    public static void Panel(this SKCanvas canvas, SKRect box, SKColor accent)
    {
        canvas.Box(box.Inset(-6), 24, Palette.Shadow.Blur(14));
        canvas.Mottled(box, 18, Palette.Slate, Brush.Down(accent.WithAlpha(90), accent.WithAlpha(0)));
        canvas.Box(box, 18, Palette.Shadow.Stroke(10), Palette.Gold.Stroke(5));
        canvas.Box(box.Inset(11), 12, Palette.Hairline);
        foreach (var y in new[] { box.Top + 4, box.Bottom - 4 })
        {
            canvas.Stud(new(box.Left + 4, y), 13);
            canvas.Stud(new(box.Right - 4, y), 13);
        }
    }

    /// <summary>A lighter frame, for panels that come and go under the finger.</summary>
    public static void Tooltip(this SKCanvas canvas, SKRect box)
    {
        canvas.Box(box.Moved(0, 4), 16, Palette.Shadow.Blur(10));
        canvas.Mottled(box, 14, Palette.Slate);
        canvas.Box(box, 14, Palette.Shadow.Stroke(7), Palette.Gold.Stroke(3));
    }

    public static void Ribbon(this SKCanvas canvas, SKRect box, Brush cloth)
    {
        var point = box.Height * RibbonPoint;
        SKPoint[] outline =
        [
            new(box.Left + point, box.Top),
            new(box.Right - point, box.Top),
            new(box.Right, box.MidY),
            new(box.Right - point, box.Bottom),
            new(box.Left + point, box.Bottom),
            new(box.Left, box.MidY),
        ];
        canvas.Polygon(outline, Palette.Shadow.Blur(8), cloth, Palette.Gold.Stroke(3.5f));
    }

    /// <summary>A quiet translucent plate, for whatever floats over the world.</summary>
    public static void Plate(this SKCanvas canvas, SKRect box, float corner) =>
        canvas.Box(box, corner, Palette.Well.Blur(6), Palette.Well, Palette.Hairline);

    /// <summary>A raised row of a list.</summary>
    public static void Card(this SKCanvas canvas, SKRect box, SKColor color, Brush edge)
    {
        canvas.Box(box.Moved(0, 3), 14, Palette.Well.Blur(4));
        canvas.Box(box.Inset(1), 14, Brush.Down(color.Lighter(0.04f), color.Darker(0.4f)), edge.Stroke(2));
    }

    public static void Parchment(this SKCanvas canvas, SKRect box)
    {
        canvas.Box(box, 8, Palette.Shadow.Blur(8), Brush.Solid(ParchmentRim).Frayed(2.2f));
        canvas.Mottled(box.Inset(3), 6, Palette.Parchment, Brush.Line(0x38905820, 22).Blur(6));
    }

    /// <summary>The backdrop of a whole screen.</summary>
    public static void Page(this SKCanvas canvas, SKRect box)
    {
        canvas.Mottled(box, 0, Brush.Down(Palette.Plum, Palette.Night, Palette.Night));
    }

    /// <summary>A bar across the screen, with a brass edge at the given height.</summary>
    public static void Strip(this SKCanvas canvas, SKRect box, float edge)
    {
        var tarnish = Palette.Brass.Darker(0.4f);
        var trim = Brush.Across(tarnish, Palette.Brass.Lighter(0.6f), tarnish);
        canvas.Box(box, 0, Brush.Solid(Palette.Ink).Blur(10));
        canvas.Mottled(box, 0, Palette.Slate);
        canvas.Box(Shapes.Around(box.MidX, edge, box.Width, 4), 0, trim);
    }

    /// <summary>A speech bubble whose tail points down from the middle.</summary>
    public static void Bubble(this SKCanvas canvas, SKRect box)
    {
        canvas.Box(box, 16, Palette.Shadow.Blur(5), Palette.Shadow.Stroke(3), Palette.Cream);
        using var placement = canvas.At(new(box.MidX, box.Bottom));
        canvas.Shape("M-10-2L0 14L12-2Z", Palette.Cream);
    }

    public static void ButtonFace(this SKCanvas canvas, SKRect box, Brush face, Brush rim)
    {
        canvas.Box(box with { Bottom = box.Bottom + 6 }, 13, Palette.Shadow.Blur(5));
        canvas.Box(box, 13, face, Palette.Well.Stroke(8), rim.Stroke(3));
        canvas.Box(box.Inset(5) with { Bottom = box.MidY }, 8, Palette.Gloss);
    }

    public static void BarTrack(this SKCanvas canvas, SKRect box) =>
        canvas.Box(box, 9, Palette.Shadow.Stroke(5), Palette.Ink, Palette.Hairline);

    public static void BarFill(this SKCanvas canvas, SKRect box, Brush fill)
    {
        canvas.Box(box, 6, fill);
        canvas.Box(box with { Bottom = box.MidY }, 6, Palette.Gloss);
    }
}
