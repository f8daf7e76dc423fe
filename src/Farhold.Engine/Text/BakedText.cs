namespace Farhold.Engine.Text;

/// <summary>Keeps the pixels of one text, so that showing it again costs a single copy however rich its look.</summary>
public sealed class BakedText(TextBlock text) : IDisposable
{
    private const int MostPixels = 4_000_000;

    // While the scale keeps changing, the old pixels are stretched by up to this factor.
    private const float MostStretch = 1.4f;
    private const float ScaleTolerance = 0.002f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? _image;
    private SKRectI _pixels;
    private (int Version, SKColor Ink, bool IsGrey)? _content;
    private float _scale;
    private float _pixelScale;
    private (long Frame, float Scale) _lastDrawn;

    /// <summary>Draws at the origin of a canvas whose y runs down.</summary>
    /// <param name="colour">The colour of the letters; its alpha fades the whole text.</param>
    /// <param name="tint">Multiplies the finished picture.</param>
    /// <param name="frame">The number of the frame, which tells an animated scale from a new one.</param>
    public void Draw(SKCanvas canvas, Colour colour, Colour tint, long frame, bool isGrey = false)
    {
        var matrix = canvas.TotalMatrix;
        var scale = Math.Max(
            new Vector2(matrix.ScaleX, matrix.SkewY).Length(),
            new Vector2(matrix.SkewX, matrix.ScaleY).Length()
        );
        tint = tint.Faded(colour.A);
        if (!(scale > 0) || tint.A <= 0)
            return;

        var content = (text.Version, (SKColor)colour.WithAlpha(1), isGrey);
        var isZooming = frame - _lastDrawn.Frame == 1 && scale != _lastDrawn.Scale;
        var isNearEnough = scale < _scale * MostStretch && scale > _scale / MostStretch;
        if (_content != content || !(IsBakedScale(scale) || (isZooming && isNearEnough)))
            Bake(content, scale);
        _lastDrawn = (frame, scale);

        if (_image is null)
            return;

        var paint = TintPaint.For(tint);
        var isExact = _pixelScale == _scale && matrix is { SkewX: 0, SkewY: 0 };
        if (isExact && IsBakedScale(matrix.ScaleX) && IsBakedScale(matrix.ScaleY))
        {
            var (left, top) = (MathF.Floor(matrix.TransX + 0.5f), MathF.Floor(matrix.TransY + 0.5f));
            canvas.ResetMatrix();
            canvas.DrawImage(_image, left + _pixels.Left, top + _pixels.Top, SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.Scale(1 / _pixelScale);
            canvas.DrawImage(_image, _pixels, Smooth, paint);
        }
        canvas.SetMatrix(in matrix);

        // One more frame lets the text be baked sharp once the zoom has come to rest.
        if (!IsBakedScale(scale))
            GameApplication.CurrentOrNull?.Scene.MarkChanged();
    }

    /// <summary>Frees the pixels. They are baked again if the text is drawn again.</summary>
    public void Dispose()
    {
        _image?.Dispose();
        (_image, _content) = (null, null);
    }

    private bool IsBakedScale(float scale) => Math.Abs(scale - _scale) <= _scale * ScaleTolerance;

    private void Bake((int Version, SKColor Ink, bool IsGrey) content, float scale)
    {
        Dispose();
        var bounds = TextPainter.InkBounds(text);
        (_content, _scale) = (content, scale);

        // An enormous text gets coarser pixels rather than all the memory.
        _pixelScale = Math.Min(scale, MathF.Sqrt(MostPixels / Math.Max(1, bounds.Width * bounds.Height)));
        _pixels = SKRectI.Ceiling(SKMatrix.CreateScale(_pixelScale, _pixelScale).MapRect(bounds), outwards: true);
        using var surface = bounds.IsEmpty ? null : SKSurface.Create(new SKImageInfo(_pixels.Width, _pixels.Height));
        if (surface is null)
            return;

        var canvas = surface.Canvas;
        canvas.Translate(-_pixels.Left, -_pixels.Top);
        canvas.Scale(_pixelScale);
        if (content.IsGrey)
            Greyscale.BeginLayer(canvas);
        TextPainter.Paint(canvas, text, content.Ink);
        canvas.RestoreToCount(1);
        _image = surface.Snapshot();
    }
}
