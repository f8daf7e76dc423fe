namespace Farhold.Engine.Rendering;

/// <summary>Puts baked sprites on a canvas: copied onto whole pixels where possible, stretched otherwise.</summary>
internal static class SpriteDrawing
{
    private const float ScaleTolerance = 0.002f;

    /// <summary>
    /// In pixels. Tinting while drawing is six times slower than copying, so small pictures are baked per tint;
    /// large ones would flood the cache as soon as their tint is animated.
    /// </summary>
    private const int LargestTintedBake = 40_000;

    /// <summary>
    /// In pixels: the most of a row that one copy takes. Some processors copy a longer stretch in a way that takes ten
    /// times as long for some placements of the two pictures in memory, which a picture as wide as the screen meets on
    /// every row; shorter stretches are copied quickly wherever they lie.
    /// </summary>
    internal const int WidestCopy = 512;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static void Draw(Sprite sprite, SKCanvas canvas, SKRect bounds, Colour tint, float restScale)
    {
        if (tint.A <= 0 || !(bounds.Width > 0 && bounds.Height > 0))
            return;

        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(
            new Vector2(matrix.ScaleX, matrix.SkewY).Length(),
            new Vector2(matrix.SkewX, matrix.ScaleY).Length()
        );
        if (!(scale.X > 0 && scale.Y > 0))
            return;

        var size = new Vector2(bounds.Width, bounds.Height);
        var atRest = restScale <= 0 || Vector2.Distance(scale, new Vector2(restScale)) < restScale * ScaleTolerance;
        if (!atRest)
            scale = new Vector2(restScale * StepAbove(MathF.Max(scale.X, scale.Y) / restScale));

        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        var bakesTint = pixels.X * pixels.Y <= LargestTintedBake && tint is { R: <= 1, G: <= 1, B: <= 1 };
        var key = SpriteCache.KeyOf(
            sprite,
            size,
            (int)pixels.X,
            (int)pixels.Y,
            bakesTint ? tint.WithAlpha(1) : Colour.White
        );
        var baked =
            sprite.IsSlowToPaint && GameApplication.CurrentOrNull is { } app
                ? SpriteBakery.Of(app).Order(key)
                : SpriteCache.Get(key);
        if (baked is null)
            return;

        var paint = TintPaint.For(bakesTint ? Colour.White.WithAlpha(tint.A) : tint);
        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        var inner = new Vector2(baked.Width - 2 * baked.MarginX, baked.Height - 2 * baked.MarginY);
        if (atRest && upright && inner == pixels)
        {
            canvas.ResetMatrix();
            var left = MathF.Floor(bounds.Left * matrix.ScaleX + matrix.TransX + 0.5f) - baked.MarginX;
            var top = MathF.Floor(bounds.Top * matrix.ScaleY + matrix.TransY + 0.5f) - baked.MarginY;
            if (bakesTint || !TintPaint.Filters(tint))
            {
                // An opaque picture at full strength only replaces the pixels beneath, which copying its rows does
                // several times faster than blending them; through a clip of another shape its edges would blend.
                var copies = baked.IsOpaque && paint.Color.Alpha == byte.MaxValue && canvas.IsClipRect;
                if (copies)
                {
                    paint.BlendMode = SKBlendMode.Src;
                    Copy(canvas, baked.Image, left, top, paint);
                    paint.BlendMode = SKBlendMode.SrcOver;
                }
                else
                    canvas.DrawImage(baked.Image, left, top, SKSamplingOptions.Default, paint);
            }
            else
                DrawReplay.DrawImage(canvas, baked.Image, (int)left, (int)top, paint, tint);
            canvas.SetMatrix(in matrix);
            return;
        }

        bounds.Inflate(baked.MarginX * size.X / inner.X, baked.MarginY * size.Y / inner.Y);
        canvas.DrawImage(baked.Image, bounds, Smooth, paint);
    }

    // On whole pixels with no matrix, in strips side by side that each copy a part of every row.
    private static void Copy(SKCanvas canvas, SKImage image, float left, float top, SKPaint paint)
    {
        var clip = canvas.DeviceClipBounds;
        var (from, to) = (Math.Max(clip.Left, (int)left), Math.Min(clip.Right, (int)left + image.Width));
        var strips = (to - from + WidestCopy - 1) / WidestCopy;
        if (strips <= 1)
        {
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
            return;
        }

        var width = (to - from + strips - 1) / strips;
        for (var x = from; x < to; x += width)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(x, clip.Top, Math.Min(to, x + width), clip.Bottom));
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
            canvas.Restore();
        }
    }

    // Steps lie a factor of two apart; a slight overshoot, as in a pulse, stays on the step below.
    private static float StepAbove(float zoom) => Maths.PowerOfTwoAbove(MathF.Max(zoom, 0.25f) / 1.25f);
}
