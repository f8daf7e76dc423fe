using Common;

namespace Farhold.Game.Map.Heroes;

/// <summary>The dotted line from a hero to the end of its path. It is one renderer, since a path has hundreds of dots.</summary>
public sealed class PathDots : WorldRenderer
{
    private const float ShortestSegment = 1e-6f;

    private readonly Queue<(Vector2 Position, float Progress)> _dots = [];

    public required Sprite Dot { get; init; }

    /// <summary>In world units.</summary>
    public float DotStepLength { get; init; } = 0.7f;

    public int Remaining => _dots.Count;

    protected override bool DrawsInWorldSpace => true;

    /// <summary>Replaces the dots by those of what is left of a path at a time.</summary>
    public void Lay(List<PathPartDto> parts, DateTime now, Func<Vec2Dto, Vector2> toWorld)
    {
        _dots.Clear();
        MarkChanged();
        var time = now.Max(parts[0].StartTime);
        if (PathHelpers.GetPart(parts, time) is not { } current)
            return;

        var from = toWorld(PathHelpers.GetPosition(current, time)!);
        var ahead = 0f;
        for (var index = parts.IndexOf(current); index < parts.Count; index++)
        {
            var to = toWorld(parts[index].EndPosition);
            var length = Vector2.Distance(from, to);
            for (; length >= ShortestSegment && ahead <= length; ahead += DotStepLength)
                _dots.Enqueue((Vector2.Lerp(from, to, ahead / length), index + ahead / length));
            (from, ahead) = (to, ahead - length);
        }
    }

    /// <summary>Takes away the dots up to a progress, which is counted in parts of the path.</summary>
    public void Pass(float progress)
    {
        while (_dots.TryPeek(out var dot) && dot.Progress <= progress)
        {
            _dots.Dequeue();
            MarkChanged();
        }
    }

    protected override void Draw(in WorldBrush brush)
    {
        var size = Dot.Width / Dot.PixelsPerUnit;
        foreach (var (position, _) in _dots)
            brush.Draw(Dot, Shapes.Around(position.X, -position.Y, size, size), Colour);
    }
}
