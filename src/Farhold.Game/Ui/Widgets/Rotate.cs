namespace Farhold.Game.Ui.Widgets;

/// <summary>Turns its object steadily.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second. The scene is flat, so only the turn about z shows.</summary>
    public Vector3 RotationSpeed { get; init; }

    protected override void OnUpdate() =>
        Owner.LocalRotation = (Owner.LocalRotation + RotationSpeed.Z * Clock.Delta) % 360;
}
