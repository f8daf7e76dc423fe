namespace Farhold.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    /// <summary>Device pixels around the sprite's rectangle that its drawing may still touch, from rounding.</summary>
    private const int KeptMargin = 2;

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

    /// <summary>
    /// For a sprite that mostly stands still while much moves around it, such as a portrait that only bobs now and
    /// then: as long as it and the pixels beneath are as in the last picture, its last drawing is copied in its place,
    /// which is quicker than stretching it again and gives the same pixels.
    /// </summary>
    public bool KeepsDrawing { get; set; }

    protected override void Draw(in WorldBrush brush)
    {
        if (Sprite is null)
            return;

        var (size, pivot) = (Size ?? Sprite.Size / Sprite.PixelsPerUnit, Pivot ?? Sprite.Pivot);
        var bounds = SKRect.Create(-pivot.X * size.X, (pivot.Y - 1) * size.Y, size.X, size.Y);
        // A material's values and a sprite that is painted in the background can change what is drawn unseen.
        if (!KeepsDrawing || Material is not null || Sprite.IsSlowToPaint)
        {
            brush.Draw(Sprite, bounds, Colour, Material);
            return;
        }

        var matrix = brush.Canvas.TotalMatrix;
        var bleed = Sprite.Bleed / Sprite.PixelsPerUnit;
        var reach = matrix.MapRect(SKRect.Inflate(bounds, bleed, bleed));
        var area = SKRectI.Inflate(SKRectI.Ceiling(reach, outwards: true), KeptMargin, KeptMargin);
        var look = new DrawReplay.Look(
            Sprite,
            this,
            matrix,
            bounds,
            new Vector4(brush.Scale, brush.IsSteady ? 1 : 0, 0, 0),
            Colour,
            default
        );
        DrawReplay.Draw(
            brush.Canvas,
            area,
            look,
            inBands: false,
            (Brush: brush, Sprite, Bounds: bounds, Colour),
            static (_, drawn) => drawn.Brush.Draw(drawn.Sprite, drawn.Bounds, drawn.Colour)
        );
    }
}
