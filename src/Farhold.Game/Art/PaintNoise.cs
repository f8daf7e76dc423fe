namespace Farhold.Game.Art;

/// <summary>Signed, rolling noise for ridges, shores and grain. A place always looks the same.</summary>
public static class PaintNoise
{
    /// <summary>Rolling values from -1 to 1 with about one hill per unit.</summary>
    public static float Smooth(float x, float y, int seed)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Step(0, 1, x - left);
        var upper = float.Lerp(Noise.Cell(left, top, seed), Noise.Cell(left + 1, top, seed), across);
        var lower = float.Lerp(Noise.Cell(left, top + 1, seed), Noise.Cell(left + 1, top + 1, seed), across);
        return float.Lerp(upper, lower, Step(0, 1, y - top)) * 2 - 1;
    }

    /// <summary>Adds a finer layer, turned so that the square lattice does not show.</summary>
    public static float Rough(float x, float y, int seed) =>
        0.68f * Smooth(x, y, seed) + 0.32f * Smooth(2 * x + 1.3f * y, 2 * y - 1.3f * x, seed + 1);

    /// <summary>Eases from 0 to 1 as the value goes from start to end.</summary>
    public static float Step(float start, float end, float value)
    {
        var amount = Math.Clamp((value - start) / (end - start), 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());
}
