/*
 * Flips a flag on each click and copies it to the target; StartVisible seeds only the flag, so
 * Target.Active is first set by a click.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>A button that shows and hides an object.</summary>
public sealed class UIToggleable : Component
{
    private bool _shouldShow;

    public bool StartVisible { get; init; }
    public required SceneObject Target { get; init; }
    public required Button Button { get; init; }

    public void Toggle() => Target.Active = _shouldShow = !_shouldShow;

    protected override void OnStart()
    {
        _shouldShow = StartVisible;
        Button.Clicked += Toggle;
    }
}
