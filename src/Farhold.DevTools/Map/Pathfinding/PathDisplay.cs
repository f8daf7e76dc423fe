using Farhold.Grid.Pathfinding;

namespace Farhold.DevTools.Map.Pathfinding;

/// <summary>Marks the two ends of the scene's search and, once it is done, draws what it found.</summary>
internal sealed class PathDisplay(TestPathfinderScene scene, SceneObject start, SceneObject target, Polyline line)
    : Component
{
    private IReadOnlyList<PathfinderPart>? _drawn;

    protected override void OnLateUpdate()
    {
        (start.Position, target.Position) = (scene.GridToWorld(scene.From), scene.GridToWorld(scene.To));
        if (scene.Pathfinder?.Result is { } path && path != _drawn)
            line.Points = [.. (_drawn = path).Select(part => scene.GridToWorld(part.Position))];
    }
}
