namespace Farhold.Engine.Rendering;

/// <summary>A sprite's pixels, with a margin of bleed on each side. The cache owns the image: never dispose it.</summary>
public sealed record BakedSprite(SKImage Image, int MarginX, int MarginY)
{
    public int Width { get; } = Image.Width;
    public int Height { get; } = Image.Height;

    internal long LastUse { get; set; }
}
