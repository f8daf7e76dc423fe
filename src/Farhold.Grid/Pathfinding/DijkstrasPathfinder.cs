namespace Farhold.Grid.Pathfinding;

/// <summary>An A* search with eight-way moves, whose result keeps only the corners of the path.</summary>
public sealed class DijkstrasPathfinder(Chunk chunk) : SlicedPathfinder(chunk)
{
    private const float DiagonalCost = 1.41f;

    private readonly PriorityQueue<QueueEntry, float> _queue = new();
    private readonly Dictionary<GridPoint, float> _costs = [];

    /// <summary>The weight of the estimate: 0 searches evenly, above 1 hurries towards the target.</summary>
    public float HScale { get; set; } = 1;

    public override IReadOnlyList<GridPoint> WorkingSet => [];

    /// <summary>Whether the straight line from one cell to another crosses only walkable cells.</summary>
    public bool CanReach(GridPoint a, GridPoint b)
    {
        var (across, up) = (Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
        var (signX, signY) = (b.X > a.X ? 1 : -1, b.Y > a.Y ? 1 : -1);
        for (int x = 0, y = 0; x < across || y < up; )
        {
            // Which cell edge the line meets first; a corner steps both ways.
            var order = ((x + 0.5) / across).CompareTo((y + 0.5) / up);
            x += order <= 0 ? 1 : 0;
            y += order >= 0 ? 1 : 0;
            if (!Chunk.IsWalkable(a + new GridPoint(x * signX, y * signY)))
            {
                return false;
            }
        }

        return true;
    }

    private protected override void Begin(GridPoint from)
    {
        if (Chunk.IsWalkable(Target))
        {
            Enqueue(from, 0);
        }
        else
        {
            Finish([]);
        }
    }

    private protected override void Step()
    {
        if (TakeCheapest() is not { } entry)
        {
            Finish([]);
            return;
        }

        if (entry.Position == Target)
        {
            Finish(Straighten(TraceToTarget()));
            return;
        }

        foreach (var move in Moves)
        {
            var next = entry.Position + move;
            var cost = entry.Cost + (move.X != 0 && move.Y != 0 ? DiagonalCost : 1);
            if (Chunk.IsWalkable(next) && cost < _costs.GetValueOrDefault(next, float.MaxValue))
            {
                Parents[next] = entry.Position;
                Enqueue(next, cost);
            }
        }
    }

    private void Enqueue(GridPoint point, float cost)
    {
        _costs[point] = cost;
        _queue.Enqueue(new(point, cost), cost + point.DistanceTo(Target) * HScale);
    }

    // A cell that gets cheaper is queued again, so its older entries are passed over here.
    private QueueEntry? TakeCheapest()
    {
        while (_queue.TryDequeue(out var entry, out _))
        {
            if (entry.Cost <= _costs[entry.Position])
            {
                return entry;
            }
        }

        return null;
    }

    private IEnumerable<GridPoint> Straighten(List<GridPoint> path)
    {
        for (var i = 0; i < path.Count - 1; )
        {
            yield return path[i];
            var farthest = path.Count - 1;
            while (farthest > i + 1 && !CanReach(path[i], path[farthest]))
            {
                farthest--;
            }

            i = farthest;
        }

        yield return path[^1];
    }

    private readonly record struct QueueEntry(GridPoint Position, float Cost);
}
