namespace Farhold.Grid.Pathfinding;

/// <summary>What the searches share: starting once, working in slices, and tracing the path back.</summary>
public abstract class SlicedPathfinder(Chunk chunk) : IPathfinder
{
    /// <summary>The four straight moves, then the four diagonal ones.</summary>
    private protected static readonly GridPoint[] Moves =
    [
        new(0, 1),
        new(0, -1),
        new(-1, 0),
        new(1, 0),
        new(-1, 1),
        new(-1, -1),
        new(1, 1),
        new(1, -1),
    ];

    private bool _hasStarted;

    public event Action? OnDone
    {
        add { }
        remove { }
    }

    public bool IsDone { get; private set; }

    public IReadOnlyList<PathfinderPart> Result { get; private set; } = [];

    public abstract IReadOnlyList<GridPoint> WorkingSet { get; }

    private protected Chunk Chunk => chunk;

    private protected GridPoint Target { get; private set; }

    /// <summary>For each discovered cell, the one it was reached from. The start is its own parent.</summary>
    private protected Dictionary<GridPoint, GridPoint> Parents { get; } = [];

    public void BeginSearch(GridPoint from, GridPoint to)
    {
        if (_hasStarted)
        {
            return;
        }

        (_hasStarted, Target, Parents[from]) = (true, to, from);
        Begin(from);
    }

    public bool Work(int iterations)
    {
        for (var i = 0; _hasStarted && !IsDone && i < iterations; i++)
        {
            Step();
        }

        return IsDone;
    }

    private protected abstract void Begin(GridPoint from);

    private protected abstract void Step();

    private protected void Finish(IEnumerable<GridPoint> path)
    {
        Result = [.. path.Select(point => new PathfinderPart(point, chunk.Get(point)))];
        IsDone = true;
    }

    private protected List<GridPoint> TraceToTarget()
    {
        List<GridPoint> path = [Target];
        while (Parents[path[^1]] != path[^1])
        {
            path.Add(Parents[path[^1]]);
        }

        path.Reverse();
        return path;
    }
}
