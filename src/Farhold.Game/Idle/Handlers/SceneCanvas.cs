using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Idle.Handlers;

/// <summary>Ties the canvas of a scene handler to the camera of the root that the handler was put under.</summary>
internal sealed class SceneCanvas : Component
{
    protected override void OnWake() => Owner.Require<UiCanvas>().Camera = Owner.GetInParents<WorldRoot>()?.Camera;
}
