namespace Farhold.Engine.Rendering;

/// <summary>Paints that multiply an image by a colour, reused so that drawing allocates nothing.</summary>
public static class TintPaint
{
    private const int MostTints = 512;

    [ThreadStatic]
    private static Dictionary<uint, SKPaint>? _paints;

    /// <summary>A paint that is good until the next call on this thread. Channels above 1 brighten, up to 2.</summary>
    public static SKPaint For(Colour tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var paints = _paints ??= [];
        var key = Step(tint.R) << 20 | Step(tint.G) << 10 | Step(tint.B);
        if (!paints.TryGetValue(key, out var paint))
        {
            if (paints.Count >= MostTints)
            {
                foreach (var old in paints.Values)
                    old.Dispose();
                paints.Clear();
            }
            using var filter = Filter(tint);
            paints[key] = paint = new SKPaint { ColorFilter = filter };
        }
        paint.Color = Colour.White.WithAlpha(tint.A);
        paint.BlendMode = blend;
        return paint;
    }

    /// <summary>Whether the paint for this tint changes colours, which makes drawing with it slow.</summary>
    public static bool Filters(Colour tint) => (Step(tint.R), Step(tint.G), Step(tint.B)) != (255u, 255u, 255u);

    private static uint Step(float channel) => (uint)(Maths.Clamp01(channel / 2) * 510 + 0.5f);

    private static SKColorFilter? Filter(Colour tint)
    {
        var (r, g, b) = (Step(tint.R) / 255f, Step(tint.G) / 255f, Step(tint.B) / 255f);
        if ((r, g, b) == (1, 1, 1))
            return null;

        return r <= 1 && g <= 1 && b <= 1
            ? SKColorFilter.CreateBlendMode(new Colour(r, g, b), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix([r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0]);
    }
}
