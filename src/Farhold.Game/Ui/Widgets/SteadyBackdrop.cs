namespace Farhold.Game.Ui.Widgets;

/// <summary>Undoes the scale of its parent, so that it keeps covering the screen, and fades with that scale instead.</summary>
public sealed class SteadyBackdrop : Component
{
    private const float LeastScale = 0.01f;

    private float _parentScale = 1;

    protected override void OnLateUpdate()
    {
        var scale = Math.Max(LeastScale, Owner.Parent?.LocalScale.X ?? 1);
        if (scale == _parentScale)
            return;

        _parentScale = scale;
        Owner.LocalScale = new Vector3(1 / scale);
        Owner.GetOrAdd<UiGroup>().Alpha = Maths.Clamp01(scale);
    }
}
