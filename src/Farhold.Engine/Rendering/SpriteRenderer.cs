namespace Farhold.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Sprite? Sprite
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The size in world units; unless set, the sprite's own.</summary>
    public Vector2? Size
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Overrides the sprite's pivot.</summary>
    public Vector2? Pivot
    {
        get;
        set => SetVisual(ref field, value);
    }

    protected override void Draw(in WorldBrush brush)
    {
        if (Sprite is null)
            return;

        var (size, pivot) = (Size ?? Sprite.Size / Sprite.PixelsPerUnit, Pivot ?? Sprite.Pivot);
        brush.Draw(Sprite, SKRect.Create(-pivot.X * size.X, (pivot.Y - 1) * size.Y, size.X, size.Y), Colour, Material);
    }
}
