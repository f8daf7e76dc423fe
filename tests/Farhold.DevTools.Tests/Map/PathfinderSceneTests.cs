/*
 * Searches for paths in the pathfinder scene and checks the drawn line and the report, then checks
 * PathMover on its own with hand-made parts. A left click sets the start and a right click the
 * target; the keys A and B search again with A* or BFS. A search ends some frames later, so the
 * tests wait for text on the screen before they read the line.
 */
using ClientInterface.Generated;
using Farhold.DevTools.Map.Pathfinding;

namespace Farhold.DevTools.Tests.Map;

public sealed class PathfinderSceneTests
{
    private static readonly GridPoint Start = new(8, 6);
    private static readonly GridPoint Target = new(44, 56);

    [Fact]
    public void Two_clicks_draw_a_path_and_a_walled_target_has_none()
    {
        using var scene = new SceneTester("pathfinder");
        var (test, line) = (scene.The<TestPathfinderScene>(), scene.The<Polyline>());

        scene.Click(test.GridToWorld(Start));
        scene.Click(test.GridToWorld(Target), PointerButton.Right);
        scene.UntilSees("OnEndHold: True");
        // Kept now, because the next search replaces the points of the same line.
        var corners = line.Points.Count;
        Assert.Equal((test.GridToWorld(Start), test.GridToWorld(Target)), (line.Points[0], line.Points[^1]));
        Assert.Matches(@"A\*\t  Time: \d+\.\d{3}   Nodes: 0$", test.Report);

        scene.Host.PressKey(Key.B);
        scene.UntilSees("BFS");
        // The A* line has at least one bend, and BFS gives at least four times as many points.
        Assert.InRange(corners, 3, line.Points.Count / 4);

        scene.Host.PressKey(Key.A);
        scene.UntilSees("OnEndHold: True");
        scene.SavePicture();

        scene.Click(test.GridToWorld(ObstacleCourse.YardCentre), PointerButton.Right);
        scene.UntilSees("OnEndHold: True");
        // The yard is walled in, so the earlier path must be cleared and not left standing.
        Assert.Empty(line.Points);
    }

    [Fact]
    public void Only_the_last_ten_searches_are_listed()
    {
        using var scene = new SceneTester("pathfinder");

        // Twelve searches are two more than the report keeps.
        for (var search = 0; search < 12; search++)
            scene.Host.PressKey(Key.B);
        scene.Wait(1);

        Assert.Equal(10, scene.The<TestPathfinderScene>().Report.Split('\n').Count(line => line.StartsWith("BFS")));
    }

    /// <summary>
    /// Second 1 is a quarter of the first part: 10 + 20 / 4 = 15. The end at 4 still counts, and 5
    /// falls in the gap between the parts. The second part starts and ends at 6, so it takes no
    /// time and yields its start, 50.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(1, true, 15)]
    [InlineData(4, true, 30)]
    [InlineData(5, false, 0)]
    [InlineData(6, true, 50)]
    public void A_path_is_followed_while_a_part_covers_the_time(int seconds, bool isCovered, float x)
    {
        PathPartDto[] parts = [Part(10, 30, 0, 4), Part(50, 90, 6, 6)];

        Assert.Equal(isCovered, PathMover.Get(parts, At(seconds), out _, out var position));
        // Where no part covers the time, the position is expected to be zero.
        Assert.Equal(x, position.X);

        static DateTime At(int second) => DateTime.UnixEpoch.AddSeconds(second);
        static PathPartDto Part(float from, float to, int start, int end) =>
            new()
            {
                StartPosition = new(from, 0),
                EndPosition = new(to, 0),
                StartTime = At(start),
                EndTime = At(end),
            };
    }
}
