namespace Farhold.Game.Art;

/// <summary>Paints the small trimmings and the light that surfaces are dressed with.</summary>
public static class OrnamentPainter
{
    private const int RayCount = 12;
    private const float RayDegrees = 12;

    public static void Divider(this SKCanvas canvas, SKPoint at, float width)
    {
        var clear = Palette.Brass.WithAlpha(0);
        var line = Shapes.Around(at.X, at.Y, width, 2);
        canvas.Box(line, 0, Brush.Across(clear, Palette.Brass, clear));
        canvas.Stud(at, 6);
    }

    public static void Stud(this SKCanvas canvas, SKPoint at, float radius)
    {
        using var placement = canvas.At(at, radius);
        canvas.Shape("M0-1L1 0L0 1L-1 0Z", Palette.Shadow.Stroke(4 / radius), Palette.Gold);
    }

    /// <summary>The dot that says something new waits behind a button.</summary>
    public static void Pip(this SKCanvas canvas, SKRect box) =>
        canvas.Box(box, box.Height / 2, Brush.Down(0xffff7860, 0xffc01010), Brush.Line(Palette.Cream, 2));

    /// <summary>A sign drawn with a thick pen, such as a cross or a chevron, around the origin.</summary>
    public static void Sign(this SKCanvas canvas, string pathData, Brush fill) =>
        canvas.Shape(pathData, Palette.Well.Stroke(11), fill.Stroke(6));

    public static void Rays(this SKCanvas canvas, SKPoint at, float radius, SKColor color)
    {
        var box = Shapes.Around(at.X, at.Y, radius * 2, radius * 2);
        using var paint = Brush.Radial(color, color.WithAlpha(0)).ToPaint(box);
        for (var ray = 0; ray < RayCount; ray++)
        {
            canvas.DrawArc(box, ray * 360f / RayCount, RayDegrees, useCenter: true, paint);
        }
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(this SKCanvas canvas, SKPoint at, float radius, SKColor color)
    {
        canvas.Disc(at, radius, Brush.Glow(color.WithAlpha(150)));
        using var placement = canvas.At(at, radius);
        canvas.Shape("M0-1Q.1-.1 1 0Q.1 .1 0 1Q-.1 .1-1 0Q-.1-.1 0-1Z", color.Lighter(0.8f));
    }

    /// <summary>Darkens a box towards its corners.</summary>
    public static void Vignette(this SKCanvas canvas, SKRect box, SKColor edge)
    {
        var clear = edge.WithAlpha(0);
        var reach = SKRect.Inflate(box, box.Width * 0.22f, box.Height * 0.22f);
        using var paint = Brush.Radial(clear, clear, clear, edge).ToPaint(reach);
        canvas.DrawRect(box, paint);
    }
}
