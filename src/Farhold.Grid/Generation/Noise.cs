namespace Farhold.Grid.Generation;

/// <summary>Randomness that depends only on position and seed, in arithmetic that every processor agrees on.</summary>
internal readonly struct Noise(int seed)
{
    /// <summary>Rolling values, mostly between -0.6 and 0.6, with hills about <paramref name="size"/> cells wide.</summary>
    public float At(GridPoint point, float size)
    {
        var (x, y) = (point.X / size, point.Y / size);

        // The finer layer is turned, so that the square lattice does not show.
        return 0.68f * Smooth(x, y) + 0.32f * Smooth(2 * x + 1.3f * y, 2 * y - 1.3f * x);
    }

    /// <summary>Whether a point lies in the patches that cover roughly that share of the ground.</summary>
    public bool Covers(GridPoint point, float size, float share) =>
        share > 0 && At(point, size) > (0.5f - share) * 1.15f;

    private static float Blend(float from, float to, float amount) =>
        from + (to - from) * (amount * amount * (3 - 2 * amount));

    private float Smooth(float x, float y)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var lower = Blend(Corner(left, bottom), Corner(left + 1, bottom), x - left);
        var upper = Blend(Corner(left, bottom + 1), Corner(left + 1, bottom + 1), x - left);
        return Blend(lower, upper, y - bottom);
    }

    private float Corner(int x, int y)
    {
        var bits = (uint)x * 0x9e3779b1 ^ (uint)y * 0x85ebca77 ^ (uint)seed * 0xc2b2ae3d;
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
