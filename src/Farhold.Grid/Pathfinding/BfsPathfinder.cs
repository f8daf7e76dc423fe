/*
 * Expands one cell per step in order of discovery, so the path it traces has the fewest moves, a
 * diagonal counting as one. One list is both the queue and the displayed working set.
 */
namespace Farhold.Grid.Pathfinding;

/// <summary>A plain breadth-first search, whose result lists every cell on the way.</summary>
public sealed class BfsPathfinder(Chunk chunk) : SlicedPathfinder(chunk)
{
    private readonly List<GridPoint> _queue = [];
    /// <summary>
    /// Index of the next cell to expand; the cells before it stay listed.
    /// </summary>
    private int _current;

    public override IReadOnlyList<GridPoint> WorkingSet => _queue;

    private protected override void Begin(GridPoint from) => _queue.Add(from);

    private protected override void Step()
    {
        if (_current == _queue.Count)
        {
            Finish([]);
            return;
        }

        var point = _queue[_current++];
        if (point == Target)
        {
            Finish(TraceToTarget());
            return;
        }

        foreach (var move in Moves)
        {
            // TryAdd also marks the cell as seen, so no cell is queued twice.
            if (Chunk.IsWalkable(point + move) && Parents.TryAdd(point + move, point))
            {
                _queue.Add(point + move);
            }
        }
    }
}
