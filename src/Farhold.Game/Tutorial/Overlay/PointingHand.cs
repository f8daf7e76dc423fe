using Farhold.Game.Tutorial.Steps.Presentation;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Keeps the hand on its target, turned so that it stays on screen. A target beyond the edge is pointed towards.</summary>
internal sealed class PointingHand : Component
{
    // In degrees anticlockwise from pointing up.
    private const float FromBelow = 30;
    private const float FromAbove = 180;

    // In shares of the screen.
    private const float LowestFromBelow = 0.15f;
    private const float EdgeMargin = 0.03f;

    public required SceneObject Target { get; init; }

    /// <summary>Turns about the fingertip.</summary>
    public required SceneObject Wrist { get; init; }

    protected override void OnEnable() => Point();

    protected override void OnLateUpdate() => Point();

    private void Point()
    {
        var (target, screen) = (Target.Position.XY(), App.Screen.Size);
        var isParked = Vector2.Distance(target, Darken.OutOfSight) < 1;
        var place = Vector2.Clamp(target, screen * EdgeMargin, screen * (1 - EdgeMargin));
        var outwards = target - screen / 2;

        Owner.LocalScale = isParked ? Vector3.Zero : Vector3.One;
        Owner.Position = place.WithZ(0);
        Wrist.LocalRotation =
            place != target ? float.RadiansToDegrees(MathF.Atan2(-outwards.X, outwards.Y))
            : place.Y < screen.Y * LowestFromBelow ? FromAbove
            : place.X > screen.X * (1 - LowestFromBelow * 2) ? -FromBelow
            : FromBelow;
    }
}
