/*
 * Turns a GroundField into the pixels of one map tile. The constructor shades land and water
 * separately at every third pixel, and keeps the shore distance in the land's W and the ripple
 * strength in the water's W. Paint then blends between those samples and lets ColorAt decide where
 * land, bank, foam and sea meet. The samples live in rented arrays, so Paint must come before
 * Dispose, and Dispose must be called once.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>
/// Colours land and sea. The costly noise is sampled on a coarse lattice; only the edges that
/// must stay crisp (coast, bank, foam) are decided pixel by pixel.
/// </summary>
internal sealed class GroundPainter : IDisposable
{
    private const int Spacing = 3;
    /// <summary>
    /// In cells. At a scale of 100 pixels to a cell the bank is 15 pixels high.
    /// </summary>
    private const float BankHeight = 0.15f;

    private static readonly Vector4 Bank = new(132, 96, 60, 0);
    private static readonly Vector4 Foam = new(238, 252, 246, 0);
    private static readonly Vector4 Sea = new(42, 138, 172, 0);
    private static readonly Vector4 Deep = new(22, 78, 128, 0);
    private static readonly Vector4 Sunlight = new(20, 15, 5, 0);

    private readonly SKRectI _tile;
    /// <summary>
    /// In lattice steps, not pixels: node 40 stands at pixel 120. It reaches above the tile by the
    /// height of the bank, because ColorAt looks that far up, and its margin supplies the right and
    /// lower neighbours that Sample reads.
    /// </summary>
    private readonly SKRectI _nodes;
    private readonly float _scale;
    private readonly Vector4[] _land;
    private readonly Vector4[] _water;

    public GroundPainter(GroundField field, SKRectI tile, float scale)
    {
        (_tile, _scale) = (tile, scale);

        // The lattice is fixed to the world, not to the tile, so neighbours agree on it.
        _nodes = TerrainGrid.CellsUnder(tile with { Top = tile.Top - (int)(BankHeight * scale) }, Spacing, margin: 1);
        // Rented arrays can be longer than asked for and hold old values, so the loop and the
        // lookups go by the lattice's own size.
        var count = _nodes.Width * _nodes.Height;
        (_land, _water) = (ArrayPool<Vector4>.Shared.Rent(count), ArrayPool<Vector4>.Shared.Rent(count));
        for (var index = 0; index < count; index++)
        {
            var x = (_nodes.Left + index % _nodes.Width) * Spacing / scale;
            var y = (_nodes.Top + index / _nodes.Width) * Spacing / scale;
            var warped = GroundField.Warp(x, y);
            var ground = field.Land(warped);
            _land[index] = ShadeLand(ground, field.Beach(warped), x, y);
            // Pixels well inside the land do not look at the water, so its noise is skipped there.
            // Sea has a W of 0 and so adds no ripples.
            _water[index] = ground.W < 0.5f ? ShadeWater(field.Shallows(warped), -ground.W, x, y) : Sea;
        }
    }

    public void Dispose()
    {
        ArrayPool<Vector4>.Shared.Return(_land);
        ArrayPool<Vector4>.Shared.Return(_water);
    }

    /// <summary>Fills a BGRA bitmap of the tile's size.</summary>
    public void Paint(SKBitmap target)
    {
        // An SKColor is one ARGB number, which lies in memory as the bytes B, G, R, A on a
        // little-endian machine. The pixels are written without a break, so the bitmap must be as
        // wide as the tile and have no padding.
        var pixels = MemoryMarshal.Cast<byte, SKColor>(target.GetPixelSpan());
        var index = 0;
        for (var y = _tile.Top; y < _tile.Bottom; y++)
        {
            for (var x = _tile.Left; x < _tile.Right; x++)
            {
                // Sunlight and noise can push a channel out of range, and the cast to byte would
                // not limit it.
                var color = Vector4.ClampNative(ColorAt(x, y), Vector4.Zero, new Vector4(255));
                pixels[index++] = new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z);
            }
        }
    }

    private static Vector4 ShadeLand(Vector4 ground, Vector4 beach, float x, float y)
    {
        var meadow = PaintNoise.Step(0.05f, 0.2f, PaintNoise.Rough(x * 0.7f, y * 1.2f, 21));
        var swell = PaintNoise.Rough(x * 0.3f, y * 0.3f, 23);
        var dapple = PaintNoise.Smooth(x * 4 + y, y * 7, 25);
        var color = ground + Sunlight * (0.55f * meadow + swell + 0.2f * dapple);
        // Swell both lightens the ground and widens the sand. Where swell and dapple are 0, sand
        // turns into ground between 0.16 and 0.34 cells from the shore.
        var beachWidth = 0.24f + 0.26f * swell;
        var inland = PaintNoise.Step(beachWidth - 0.08f, beachWidth + 0.1f, ground.W + 0.04f * dapple);
        return Vector4.Lerp(beach, color, inland) with { W = ground.W };
    }

    /// <summary>W is the strength of the ripples, which breaks them into loose strokes.</summary>
    private static Vector4 ShadeWater(Vector4 shallows, float depth, float x, float y)
    {
        var drift = PaintNoise.Rough(x * 0.9f, y * 1.6f, 31);
        var color = Vector4.Lerp(shallows, Sea, PaintNoise.Step(0, 1.1f, depth + 0.15f * drift));
        color = Vector4.Lerp(color, Deep, PaintNoise.Step(0.7f, 3, depth + 0.4f * drift));
        // Ripples weaken with distance from the shore and are gone at 1.7 cells.
        return color with { W = PaintNoise.Step(-0.35f, 0.3f, drift) * PaintNoise.Step(1.7f, 0, depth) };
    }

    private Vector4 ColorAt(int x, int y)
    {
        var ground = Sample(_land, x, y);
        var pixel = 1 / _scale;
        // At 100 pixels to a cell the last blend below is complete at 0.02, so leaving early here
        // shows no edge.
        if (ground.W > 0.08f)
        {
            return ground;
        }

        // Land a little way up the screen shows as a bank, which lifts it out of the sea.
        var above = Sample(_land, x, y - (int)(BankHeight * _scale)).W;
        // Falls below zero where there is land just up the screen. Water at -0.1 with 0.05 above
        // it gets a depth of -0.05, which the bank's colour then covers.
        var depth = -Math.Max(ground.W, above);
        var sea = Sample(_water, x, y);
        // Ripples lie 1 / 2.6, or about 0.38 cells, apart, the first at a depth near 0.31. A
        // negative depth leaves a negative remainder, at least 0.8 away from the line, so the bank
        // has none.
        var ripple = PaintNoise.Step(0.09f, 0.02f, Math.Abs(depth * 2.6f % 1 - 0.8f)) * sea.W * 0.6f;
        var surf = PaintNoise.Step(pixel, -pixel, depth - 0.06f - 0.06f * sea.W) * 0.9f;
        var color = Vector4.Lerp(sea, Foam, Math.Max(ripple, surf));
        var bank = PaintNoise.Step(pixel, -pixel, depth - 0.015f);
        // Bank goes over the foam and land over both. The bank is darkest at the waterline and
        // grows lighter upwards.
        color = Vector4.Lerp(color, Bank * (0.8f - 2 * depth), bank);
        return Vector4.Lerp(color, ground, PaintNoise.Step(0, 2 * pixel, ground.W));
    }

    private Vector4 Sample(Vector4[] lattice, int x, int y)
    {
        // A pixel 7 to the right of the first node gives column 2 and a remainder of 1, so it lies
        // a third of the way to column 3. The offset must not be negative, as DivRem rounds
        // towards zero.
        var (column, right) = Math.DivRem(x - _nodes.Left * Spacing, Spacing);
        var (row, down) = Math.DivRem(y - _nodes.Top * Spacing, Spacing);
        var index = row * _nodes.Width + column;
        var below = index + _nodes.Width;
        var upper = Vector4.Lerp(lattice[index], lattice[index + 1], right / (float)Spacing);
        var lower = Vector4.Lerp(lattice[below], lattice[below + 1], right / (float)Spacing);
        return Vector4.Lerp(upper, lower, down / (float)Spacing);
    }
}
