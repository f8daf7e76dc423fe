namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>The variations of one prop at one scale, each painted when first needed and then stamped cheaply.</summary>
internal sealed class SpriteSet(Prop prop, float scale)
{
    private const int Variations = 12;

    private readonly SKImage?[] _images = new SKImage?[Variations];
    private readonly SKRectI _pixels = TerrainGrid.CellsUnder(SKRectI.Round(prop.Bounds), Prop.UnitsPerCell / scale, 0);

    public long Bytes => _images.Count(image => image is not null) * 4L * _pixels.Width * _pixels.Height;

    /// <summary>Whole pixels keep stamping fast, and identical on both sides of a seam.</summary>
    public void Stamp(SKCanvas canvas, SKPoint cell)
    {
        var corner =
            new SKPointI(Maths.FloorToInt(cell.X * scale), Maths.FloorToInt(cell.Y * scale)) + _pixels.Location;
        if (canvas.QuickReject(SKRect.Create(corner, _pixels.Size)))
            return;

        // Two threads may both paint a variation; they paint the same.
        var index = (int)(Noise.Cell((int)(cell.X * 16), (int)(cell.Y * 16), 5) * Variations);
        canvas.DrawImage(_images[index] ??= Paint(index), corner, SKSamplingOptions.Default);
    }

    private SKImage Paint(int variation)
    {
        using var surface = SKSurface.Create(new SKImageInfo(_pixels.Width, _pixels.Height));
        surface.Canvas.Translate(-_pixels.Left, -_pixels.Top);
        surface.Canvas.Scale(scale / Prop.UnitsPerCell);
        prop.Paint(surface.Canvas, new Random(variation * 7919));
        return surface.Snapshot();
    }
}
