namespace Farhold.Engine.Rendering;

/// <summary>An area of the world, in its object's units, where pointer events go to that object.</summary>
public sealed class Collider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>The ellipse inside the box, in place of the box.</summary>
    public bool IsRound { get; set; }

    public Vector3 WorldCentre => Owner.LocalToWorldPoint(Offset.WithZ(0));

    public bool Contains(Vector3 worldPoint)
    {
        if (Owner.LocalToWorld.GetDeterminant() == 0)
            return false;

        var point = Vector2.Abs(Owner.WorldToLocalPoint(worldPoint).XY() - Offset) / (Size / 2);
        return IsRound ? point.LengthSquared() <= 1 : point is { X: <= 1, Y: <= 1 };
    }

    protected override void OnEnable() => CameraSystem.Of(App).Colliders.Add(this);

    protected override void OnDisable() => CameraSystem.Of(App).Colliders.Remove(this);
}
