using Common;

namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits until the hero's path has brought it near a place of the grid.</summary>
public sealed class WaitUntilHeroReachesGridPos(float x, float y) : ITutorialAction
{
    private const float NearDistance = 1.5f;

    public string Name => $"WaitUntilHeroReachesGridPos: {x}, {y}";

    public Task RunAsync() => Polling.Until(IsNear);

    private bool IsNear() =>
        Services.GameClient.Hero.View.Path.Value?.ToDto() is { } path
        && PathHelpers.GetPosition(path.Parts, Services.Time.UtcNow) is { } hero
        && Vector2.DistanceSquared(new(hero.X, hero.Y), new(x, y)) < NearDistance * NearDistance;
}
