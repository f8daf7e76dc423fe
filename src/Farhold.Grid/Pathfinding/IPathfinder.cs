namespace Farhold.Grid.Pathfinding;

/// <summary>One path search on the grid, done in slices so that a long one never stalls a frame.</summary>
public interface IPathfinder
{
    /// <summary>Not raised by either search: poll <see cref="Work"/>.</summary>
    event Action? OnDone;

    bool IsDone { get; }

    /// <summary>The path from start to target; empty while searching and when there is none.</summary>
    IReadOnlyList<PathfinderPart> Result { get; }

    /// <summary>The cells discovered so far, for display.</summary>
    IReadOnlyList<GridPoint> WorkingSet { get; }

    /// <summary>Starts the search. An object searches once: later calls do nothing.</summary>
    void BeginSearch(GridPoint from, GridPoint to);

    /// <summary>Runs at most so many steps, and tells whether the search is over.</summary>
    bool Work(int iterations);
}
