using System.Runtime.InteropServices;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Paints the whole map with one pixel for each cell, to stand in for tiles that are not ready.</summary>
internal static class OverviewPainter
{
    private static readonly SKColor Sea = 0xff2474a0;

    public static SKImage Paint(TerrainGrid grid, FogCover fog)
    {
        var size = new SKImageInfo(grid.Map.Width, grid.Map.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = new SKColor[size.Width * size.Height];
        for (var y = 0; y < size.Height; y++)
        for (var x = 0; x < size.Width; x++)
        {
            pixels[y * size.Width + x] =
                fog.Covers(x, y) ? FogCover.Colour
                : grid.IsWet(x, y) ? Sea
                : grid.ClimateAt(x, y).GroundOf(grid[x, y]);
        }
        return SKImage.FromPixelCopy(size, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }
}
