namespace Farhold.Engine.Rendering;

/// <summary>Fills an area with a seamless sprite that can slide: water, clouds.</summary>
public class RepeatingSprite : WorldRenderer
{
    private const int LargestTile = 512;

    private readonly SKPaint _paint = new();
    private (BakedSprite Tile, SKColor Tint)? _painted;

    public Sprite? Sprite
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The area filled, centred on the object.</summary>
    public Vector2 Size
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    /// <summary>The size of one tile; unless set, the sprite's own.</summary>
    public Vector2? TileSize
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Tiles a second by which the sprite slides by itself, on top of the material's offset.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The colour that the sprite is multiplied by.</summary>
    protected virtual Colour Tint => MaterialEffects.Tinted(Colour, Material);

    protected override void OnUpdate()
    {
        if (Drift != default && Camera.For(Owner) is { IsLive: true })
            MarkChanged();
    }

    protected override void OnDestroy() => _paint.Dispose();

    protected override void Draw(in WorldBrush brush)
    {
        var tint = Tint;
        if (Sprite is null || tint.A <= 0)
            return;

        var tile = TileSize ?? Sprite.Size / Sprite.PixelsPerUnit;
        var width = (int)Math.Clamp(Maths.PowerOfTwoAbove(tile.X * brush.Scale), 1, LargestTile);
        var baked = Sprite.Bake(Sprite.Size, width, (int)(width * tile.Y / tile.X));
        Prepare(baked, tint);

        var slid = Drift * Clock.Time + (Material?.GetVector(MaterialKeys.TextureOffset).AsVector2() ?? default);
        var canvas = brush.Canvas;
        canvas.ClipRect(SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y));
        canvas.Translate(-(slid.X % 1) * tile.X, slid.Y % 1 * tile.Y);
        canvas.Scale(tile.X / baked.Width, tile.Y / baked.Height);
        canvas.DrawPaint(_paint);
    }

    // The tint goes into the tile, because a colour filter over a screenful of pixels is slow on the CPU.
    private void Prepare(BakedSprite baked, Colour tint)
    {
        _paint.Color = Colour.White.WithAlpha(tint.A);
        SKColor opaque = tint.WithAlpha(1);
        if (_painted == (baked, opaque))
            return;

        _painted = (baked, opaque);
        using var surface = SKSurface.Create(new SKImageInfo(baked.Width, baked.Height));
        surface.Canvas.DrawImage(baked.Image, 0, 0, SKSamplingOptions.Default, TintPaint.For(opaque));
        using var image = surface.Snapshot();
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SpriteDrawing.Smooth);
        _paint.Shader = shader;
    }
}
