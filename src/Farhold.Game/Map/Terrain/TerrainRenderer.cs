using Farhold.Game.Map.Terrain.Painting;
using Farhold.Grid;

namespace Farhold.Game.Map.Terrain;

/// <summary>
/// Draws the land, with the fog of war painted into it, from tiles that are baked in the background. It keeps showing
/// one layer, stretched if need be, until the next is complete, and fills any gap from a coarse overview.
/// </summary>
public sealed class TerrainRenderer(Chunk map) : WorldRenderer
{
    /// <summary>How far a zoom may stretch or shrink a layer before it gets another.</summary>
    internal const float MostStretch = 1.45f;

    private const float ScaleSteps = 16;
    private const float FogLiftSeconds = 1.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly TerrainGrid _grid = new(map);
    private TileBakery _bakery = null!;
    private (int Version, FogCover Cover) _fog = (-1, FogCover.None);
    private float _wantedScale;
    private TerrainLayer? _shown;
    private (TerrainLayer Layer, float Since)? _lifting;
    private (FogCover Cover, SKImage Image)? _overview;

    /// <summary>One pixel for each cell, whose red is the fog's density.</summary>
    public Texture? FogTexture { get; set; }

    protected override void OnWake() => _bakery = TileBakery.Of(App);

    protected override void OnUpdate()
    {
        if (_lifting is { } lifting && Clock.Time - lifting.Since > FogLiftSeconds)
            _lifting = null;
    }

    protected override void OnDestroy() => Release();

    /// <summary>
    /// Frees the baked land while another screen is shown. It is baked again when the map is next drawn, in the
    /// background, with the overview standing in meanwhile. Games that share a process share their tiles too, and
    /// leave them to make room for each other, since another may be drawing them.
    /// </summary>
    public void Release()
    {
        if (!GameApplication.SharesProcess)
        {
            TileCache.Shared.Release(_grid);
            // The fog shown before has no tiles left to fade out from: coming back shows the present fog at once.
            (_shown, _lifting) = (null, null);
        }
        _overview?.Image.Dispose();
        _overview = null;
    }

    protected override void Draw(in WorldBrush brush)
    {
        var canvas = brush.Canvas;
        canvas.Translate(-map.Width / 2f, -map.Height / 2f);
        var (cellsToPixels, screen) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        canvas.ResetMatrix();

        _bakery.Reserve(screen.Size);
        var wanted = new TileView(new(_grid, PresentFog(), ChooseScale(brush)), cellsToPixels, screen);
        var isComplete = Order(wanted.Layer, wanted.Visible);
        if (isComplete || _shown is null)
            Show(wanted.Layer);
        // While the old fog's layer fades out, its tiles take the room that the ring would.
        if (isComplete && wanted.IsExact && !_bakery.IsImmediate && _lifting is null)
            Order(wanted.Layer, SKRectI.Inflate(wanted.Visible, 1, 1));

        var shown = new TileView(_shown!.Value, cellsToPixels, screen);
        DrawTiles(canvas, shown, opacity: 1, fillGapsAt: cellsToPixels);
        if (_lifting is var (layer, since))
            DrawTiles(canvas, new(layer, cellsToPixels, screen), 1 - (Clock.Time - since) / FogLiftSeconds);

        // One more picture notices that a zoom has come to rest.
        if (_lifting is not null || !wanted.IsExact)
            MarkChanged();
    }

    private FogCover PresentFog()
    {
        if (FogTexture is { } texture && texture.Version != _fog.Version)
            _fog = (texture.Version, FogCover.Of(texture));
        return _fog.Cover;
    }

    private float ChooseScale(in WorldBrush brush)
    {
        var stretch = brush.Scale / _wantedScale;
        if (brush.IsSteady || _bakery.IsImmediate || stretch is > MostStretch or < 1 / MostStretch)
            _wantedScale = MathF.Max(1, MathF.Round(brush.Scale * ScaleSteps) / ScaleSteps);
        return _wantedScale;
    }

    private bool Order(TerrainLayer layer, SKRectI tiles)
    {
        var isComplete = true;
        for (var row = tiles.Top; row < tiles.Bottom; row++)
        for (var column = tiles.Left; column < tiles.Right; column++)
            isComplete &= _bakery.Order(new(layer, column, row));
        return isComplete;
    }

    private void Show(TerrainLayer layer)
    {
        if (_shown is { } before && before.Fog != layer.Fog && !_bakery.IsImmediate)
            _lifting = (before, Clock.Time);
        _shown = layer;
    }

    private void DrawTiles(SKCanvas canvas, in TileView view, float opacity, SKMatrix? fillGapsAt = null)
    {
        var paint = TintPaint.For(Colour.White.WithAlpha(Maths.Clamp01(opacity)));
        var sampling = view.IsExact ? SKSamplingOptions.Default : Smooth;
        for (var row = view.Visible.Top; row < view.Visible.Bottom; row++)
        for (var column = view.Visible.Left; column < view.Visible.Right; column++)
        {
            var bounds = view.BoundsOf(column, row);
            var isDrawn = TileCache.Shared.TryDraw(new(view.Layer, column, row), canvas, bounds, sampling, paint);
            if (!isDrawn && fillGapsAt is { } cellsToPixels)
                canvas.DrawImage(
                    Overview(view.Layer.Fog),
                    cellsToPixels.Invert().MapRect(bounds),
                    bounds,
                    Smooth,
                    paint
                );
        }
    }

    private SKImage Overview(FogCover fog)
    {
        if (_overview?.Cover != fog)
        {
            _overview?.Image.Dispose();
            _overview = (fog, OverviewPainter.Paint(_grid, fog));
        }
        return _overview.Value.Image;
    }
}
