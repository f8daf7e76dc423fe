namespace Farhold.Game.Art;

/// <summary>Draws shapes with the heavy outline of the icons, so that both can share a picture.</summary>
internal static class Inking
{
    private static readonly Brush Outline = Brush.Line(Palette.Ink, 9);

    public static void Inked(this SKCanvas canvas, string pathData, params Brush[] coats) =>
        canvas.Shape(pathData, [Outline, .. coats]);

    /// <summary>Joins the left half of a shape with its mirror image across x = 0.</summary>
    public static void Paired(this SKCanvas canvas, string leftHalf, params Brush[] coats)
    {
        using var left = SKPath.ParseSvgPathData(leftHalf);
        using var right = new SKPath(left);
        right.Transform(SKMatrix.CreateScale(-1, 1));
        using var whole = left.Op(right, SKPathOp.Union);
        canvas.Shape(whole, [Outline, .. coats]);
    }

    /// <summary>Draws an open line and its mirror image across x = 0.</summary>
    public static void PairedLine(this SKCanvas canvas, string leftLine, params Brush[] coats)
    {
        canvas.Shape(leftLine, coats);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        canvas.Shape(leftLine, coats);
    }
}
