namespace Farhold.Engine.Rendering;

/// <summary>A grid of sprites; cell (0, 0) has its bottom left corner on the object. A cell may cycle through frames.</summary>
public sealed class Tilemap : WorldRenderer
{
    private readonly Dictionary<(int X, int Y), Sprite[]> _cells = [];
    private bool _isAnimated;
    private int _frame;

    public Vector2 CellSize { get; init; } = Vector2.One;

    /// <summary>Frames a second; 0 or less stops the animation.</summary>
    public float FrameRate { get; set; } = 4;

    /// <summary>Fills a cell, or empties it when given no frames.</summary>
    public Tilemap Set(int x, int y, params Sprite[] frames)
    {
        if (frames.Length == 0)
            _cells.Remove((x, y));
        else
            _cells[(x, y)] = frames;
        _isAnimated |= frames.Length > 1;
        MarkChanged();
        return this;
    }

    protected override void OnUpdate()
    {
        if (_isAnimated && FrameRate > 0)
            SetVisual(ref _frame, (int)(Clock.Time * FrameRate));
    }

    protected override void Draw(in WorldBrush brush)
    {
        var visible = brush.Visible;

        // Neighbours overlap by a pixel, or rounding would open seams between them.
        var size = CellSize + new Vector2(1 / brush.Scale);
        foreach (var ((x, y), frames) in _cells)
        {
            var bounds = SKRect.Create(x * CellSize.X, -(y + 1) * CellSize.Y, size.X, size.Y);
            if (bounds.IntersectsWith(visible))
                brush.Draw(frames[_frame % frames.Length], bounds, Colour, Material);
        }
    }
}
