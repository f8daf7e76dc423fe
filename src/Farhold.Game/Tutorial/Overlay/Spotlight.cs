namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Dims the screen but for a pool of light around a target. It never takes the pointer.</summary>
internal sealed class Spotlight : Graphic
{
    private const float Radius = 190;
    private const float ClearShare = 0.5f;

    private static readonly SKColor Darkness = Palette.Ink.WithAlpha(125);

    public required SceneObject Target { get; init; }

    protected override void Draw(in UiBrush brush)
    {
        var target = Owner.WorldToLocalPoint(Target.Position);
        var (screen, pool) = (brush.Bounds, Shapes.Around(target.X, -target.Y, Radius * 2, Radius * 2));

        // A gradient over the whole screen is slow without a graphics card. Hard edges let the pieces meet unseen.
        using var paint = new SKPaint { Color = Darkness };
        brush.Canvas.Save();
        brush.Canvas.ClipRect(pool, SKClipOperation.Difference);
        brush.Canvas.DrawRect(screen, paint);
        brush.Canvas.Restore();

        using var light = SKShader.CreateRadialGradient(
            pool.Middle(),
            Radius,
            [Darkness.WithAlpha(0), Darkness],
            [ClearShare, 1],
            SKShaderTileMode.Clamp
        );
        (paint.Color, paint.Shader) = (SKColors.Black, light);
        brush.Canvas.DrawRect(pool, paint);
    }
}
