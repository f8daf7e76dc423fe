/*
 * Runs the two pathfinders over small maps drawn as text or made from a rule. Map turns an
 * open-or-not function into terrain, and Search starts at (0, 0), works up to a limit and returns
 * the path. The expectations show where the two differ: the Dijkstra path keeps its corners, the
 * BFS path each cell.
 */
using Farhold.Grid.Pathfinding;

namespace Farhold.Grid.Tests.Pathfinding;

public class PathfinderTests
{
    /// <summary>
    /// Rows are parted by bars and S has to be the first cell, since Search starts at the default
    /// point. Cells count both ends, so the straight row gives 8 cells but two corners. The third
    /// picture shows that a diagonal step may pass between two rocks.
    /// </summary>
    [Theory]
    [InlineData("S......T", "0,0 7,0", 8)]
    [InlineData("S#T|.#.|...", "0,0 0,1 1,2 2,1 2,0", 5)]
    [InlineData("S#|#T", "0,0 1,1", 2)]
    [InlineData("S.#T", "", 0)]
    public void FindsTheWayOrNone(string picture, string corners, int cells)
    {
        var rows = picture.Split('|');
        var map = Map(rows[0].Length, rows.Length, point => rows[point.Y][point.X] != '#');
        var row = Array.FindIndex(rows, line => line.Contains('T'));
        var target = new GridPoint(rows[row].IndexOf('T'), row);

        var straightened = Search(new DijkstrasPathfinder(map), target);

        Assert.Equal(corners, string.Join(' ', straightened.Select(part => $"{part.Position.X},{part.Position.Y}")));
        Assert.Equal(cells, Search(new BfsPathfinder(map), target).Count);
    }

    [Fact]
    public void WorksInSlicesAndSearchesOnlyOnce()
    {
        var map = Map(8, 1, _ => true);
        foreach (var search in new IPathfinder[] { new DijkstrasPathfinder(map), new BfsPathfinder(map) })
        {
            // Without a started search there is nothing to finish, so Work reports false whatever
            // its budget.
            Assert.False(search.Work(100));
            search.BeginSearch(default, new(7, 0));
            Assert.False(search.Work(7));
            // This call must be ignored while a search is under way. The eight-cell row needs 7 +
            // 1 steps, and the path still ends at (7, 0).
            search.BeginSearch(default, new(1, 0));
            Assert.True(search.Work(1));
            Assert.Equal(new(7, 0), search.Result[^1].Position);
        }
    }

    [Fact]
    public void AnUnwalkableTargetEndsTheSearchAtOnceAndTheStartIsAPathOfOne()
    {
        var map = Map(2, 1, point => point.X == 0);
        var search = new DijkstrasPathfinder(map);

        search.BeginSearch(default, new(1, 0));

        // No Work call has been made: BeginSearch itself finds the target closed.
        Assert.True(search.IsDone);
        Assert.Empty(search.Result);
        Assert.Single(Search(new DijkstrasPathfinder(map), default));
    }

    [Fact]
    public void TheQueueGrowsPastTenThousandEntries()
    {
        // A greedy search runs down the middle row and leaves both side rows waiting in the queue.
        var search = new DijkstrasPathfinder(Map(6000, 3, _ => true)) { HScale = 10 };

        search.BeginSearch(new(0, 1), new(5999, 1));

        // One step for each of the 6000 columns leaves none for the side rows. Their cells, two to
        // a column, come to about 12,000 waiting entries.
        Assert.True(search.Work(6000));
        Assert.Equal(2, search.Result.Count);
    }

    private static IReadOnlyList<PathfinderPart> Search(IPathfinder search, GridPoint target)
    {
        search.BeginSearch(default, target);
        Assert.True(search.Work(1000));
        return search.Result;
    }

    private static Chunk Map(int width, int height, Func<GridPoint, bool> isOpen)
    {
        var map = new Chunk(width, height);
        for (var i = 0; i < width * height; i++)
        {
            // Cells are numbered row by row, so with a width of 3 number 4 is the point (1, 1).
            var point = new GridPoint(i % width, i / width);
            map.Get(point)!.TerrainId = isOpen(point) ? TerrainIds.Walkable : TerrainIds.Rock;
        }

        return map;
    }
}
