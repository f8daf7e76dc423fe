namespace Farhold.Engine;

/// <summary>Smooth noise that is the same in every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1 whose features are about one unit wide; 0.5 at whole-number points.</summary>
    public static float At(float x, float y, int seed = 0)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, seed, u, v), Slope(column + 1, row, seed, u - 1, v), Fade(u));
        var above = float.Lerp(
            Slope(column, row + 1, seed, u, v - 1),
            Slope(column + 1, row + 1, seed, u - 1, v - 1),
            Fade(u)
        );
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(below, above, Fade(v)));
    }

    /// <summary>Several octaves together, each twice as fine and half as strong; from 0 to 1.</summary>
    public static float Layered(float x, float y, int octaves, int seed = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            float fineness = 1 << octave;
            sum += At(x * fineness, y * fineness, seed + octave) / fineness;
            total += 1 / fineness;
        }
        return sum / total;
    }

    /// <summary>An unrelated number from 0 to 1 for each cell.</summary>
    public static float Cell(int x, int y, int seed = 0) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    // No slope is parallel to an axis, so the noise also varies along whole-number rows and columns.
    private static float Slope(int x, int y, int seed, float dx, float dy)
    {
        var hash = Hash(x, y, seed);
        var (a, b) = (hash & 4) == 0 ? (1.25f, 0.6f) : (0.6f, 1.25f);
        return ((hash & 1) == 0 ? a : -a) * dx + ((hash & 2) == 0 ? b : -b) * dy;
    }

    private static uint Hash(int x, int y, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return hash ^ hash >> 16;
    }
}
