namespace Farhold.DevTools.Hosting;

/// <summary>Runs an action once a frame, after the scene's own updates.</summary>
internal sealed class EachFrame(Action action) : Component
{
    protected override void OnLateUpdate() => action();
}
