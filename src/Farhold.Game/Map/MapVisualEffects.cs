namespace Farhold.Game.Map;

/// <summary>What shows the hero's way across the map.</summary>
public sealed class MapVisualEffects : Component
{
    public required SceneObject MovementTargetCross { get; init; }

    /// <summary>The parent of the route's dots, which is active while the hero is under way.</summary>
    public SceneObject PathRoot { get; set; } = null!;
}
