/*
 * Supplies the geometry helpers and drawing calls that the painters build on. The drawing calls
 * end in Apply, which turns each brush into a paint fitted to the bounds of the shape and draws
 * the shape once per brush. At and Within change the canvas and hand back the object that undoes
 * it, so the caller must hold that in a using.
 */
namespace Farhold.Game.Art;

/// <summary>Basic shapes. Each takes several brushes and lays them on in order.</summary>
public static class Shapes
{
    public static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    /// <summary>
    /// A negative value grows the box: Inset(-6) adds 6 on each side.
    /// </summary>
    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPoint Middle(this SKRect box) => new(box.MidX, box.MidY);

    public static SKRect Moved(this SKRect box, float x, float y) =>
        SKRect.Create(box.Left + x, box.Top + y, box.Width, box.Height);

    public static SKPoint Times(this SKPoint point, float by) => new(point.X * by, point.Y * by);

    /// <summary>
    /// Zero degrees points right and, as y grows downwards, angles turn clockwise: Polar(90, 10)
    /// lies 10 below the origin.
    /// </summary>
    public static SKPoint Polar(float degrees, float length)
    {
        var (sine, cosine) = float.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(cosine * length, sine * length);
    }

    public static void Box(this SKCanvas canvas, SKRect box, float corner, params Brush[] coats) =>
        Apply(coats, box, paint => canvas.DrawRoundRect(box, corner, corner, paint));

    public static void Oval(this SKCanvas canvas, SKRect box, params Brush[] coats) =>
        Apply(coats, box, paint => canvas.DrawOval(box, paint));

    public static void Disc(this SKCanvas canvas, SKPoint at, float radius, params Brush[] coats) =>
        canvas.Oval(Around(at.X, at.Y, radius * 2, radius * 2), coats);

    /// <summary>
    /// Tight bounds follow the curve itself and not its control points, so ramps span what is
    /// visible. Stroke width is not counted.
    /// </summary>
    public static void Shape(this SKCanvas canvas, SKPath path, params Brush[] coats) =>
        Apply(coats, path.TightBounds, paint => canvas.DrawPath(path, paint));

    public static void Shape(this SKCanvas canvas, string pathData, params Brush[] coats)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.Shape(path, coats);
    }

    public static void Polygon(this SKCanvas canvas, SKPoint[] corners, params Brush[] coats)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        using var path = builder.Detach();
        canvas.Shape(path, coats);
    }

    /// <summary>Moves the origin and scales, until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, SKPoint origin, float scale = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        // Moving before scaling keeps the origin in the caller's units; a point p lands at origin
        // + p * scale. Stroke widths scale too.
        canvas.Translate(origin);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Confines drawing to a rounded box, until the result is disposed.</summary>
    public static SKAutoCanvasRestore Within(this SKCanvas canvas, SKRect box, float corner)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(box, corner);
        canvas.ClipRoundRect(outline, antialias: true);
        return restore;
    }

    private static void Apply(Brush[] coats, SKRect bounds, Action<SKPaint> draw)
    {
        // The first coat ends up at the bottom; with no coats nothing is drawn.
        foreach (var coat in coats)
        {
            using var paint = coat.ToPaint(bounds);
            draw(paint);
        }
    }
}
