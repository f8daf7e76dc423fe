/*
 * Turns local position, rotation and scale into a world matrix and depth, computed on demand and
 * cached. A change passes through NotifyMoved, which reports it and marks the caches of the whole
 * subtree stale; the next read of LocalToWorld recomputes them, outer objects first. An attached
 * IPlacement takes over local x and y, while z stays here.
 */
namespace Farhold.Engine.Scenes;

/// <summary>Where a <see cref="SceneObject"/> is: its place in its parent, and the place in the world that follows.</summary>
public abstract class Spatial
{
    private IPlacement? _placement;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private Matrix3x2 _toWorld;
    private float _worldZ;
    /// <summary>
    /// Covers both _toWorld and _worldZ. While it is true here, it is true for the whole subtree.
    /// </summary>
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _placement is null ? _localPosition : new Vector3(_placement.LocalPosition, _localPosition.Z);
        set
        {
            if (LocalPosition == value)
                return;

            _localPosition = value;
            _placement?.LocalPosition = value.XY();
            NotifyMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value);
    }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value);
    }

    /// <summary>The position in the world. Depths add up the tree and are not scaled.</summary>
    public Vector3 Position
    {
        // LocalToWorld must be read before _worldZ, because reading it refreshes both; the point
        // conversions below rely on the same order.
        get => new(LocalToWorld.Translation, _worldZ);
        set => LocalPosition = Outer?.WorldToLocalPoint(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Outer?.Rotation ?? 0);
        set => LocalRotation = value - (Outer?.Rotation ?? 0);
    }

    public Vector3 WorldScale => _localScale * (Outer?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_moved)
                ComputeWorld();
            return _toWorld;
        }
    }

    private protected abstract Spatial? Outer { get; }

    public Vector3 LocalToWorldPoint(Vector3 point) =>
        new(Vector2.Transform(point.XY(), LocalToWorld), point.Z + _worldZ);

    public Vector3 LocalToWorldVector(Vector3 vector) =>
        new(Vector2.TransformNormal(vector.XY(), LocalToWorld), vector.Z);

    /// <summary>Under a scale of zero, every point maps to the local origin.</summary>
    public Vector3 WorldToLocalPoint(Vector3 point) =>
        new(
            Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point.XY(), inverse) : default,
            point.Z - _worldZ
        );

    /// <summary>Forgets the cached world placement of this object and all below it.</summary>
    public void NotifyMoved()
    {
        // Runs even when the cache is already stale, so repeated moves are still reported.
        OnMoved();
        ForgetWorld();
    }

    private protected abstract void OnMoved();

    private protected abstract void ForgetWorldBelow();

    private protected void BeginPlacement(IPlacement placement)
    {
        _placement = placement;
        ForgetWorld();
    }

    /// <summary>The object stays where the placement had put it.</summary>
    private protected void EndPlacement(IPlacement placement)
    {
        // The tuple reads LocalPosition while the placement still answers, then clears it. A
        // placement that has since been replaced changes nothing.
        if (placement == _placement)
            (_localPosition, _placement) = (LocalPosition, null);
    }

    private protected void RestoreWorld(Vector3 position, float rotation, Vector3 scale)
    {
        var outer = Outer?.WorldScale ?? Vector3.One;
        Position = position;
        Rotation = rotation;
        // Divides out the outer scale: world 6 under outer 2 gives local 3. With a zero outer x or
        // y no local scale could restore it, so the old one stays.
        if (outer.X != 0 && outer.Y != 0)
            LocalScale = new Vector3(scale.XY() / outer.XY(), _localScale.Z);
    }

    private protected void ForgetWorld()
    {
        // Stopping here is sound because computing a child first computes its outer objects, so
        // nothing below a stale object is fresh.
        if (_moved)
            return;

        _moved = true;
        ForgetWorldBelow();
    }

    private void Place<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        NotifyMoved();
    }

    private void ComputeWorld()
    {
        var position = LocalPosition;
        var local = Matrix3x2.CreateScale(_localScale.XY());
        if (_localRotation != 0)
            local *= Matrix3x2.CreateRotation(_localRotation * Maths.DegreesToRadians);
        local.Translation = position.XY();
        // Scale, rotation and translation apply in that order, then the outer matrix. Local x 3 in
        // an outer object at x 10 with scale 2 lands at 16. This read also refreshes the outer
        // _worldZ used next.
        _toWorld = Outer is null ? local : local * Outer.LocalToWorld;
        _worldZ = position.Z + (Outer?._worldZ ?? 0);
        _moved = false;
    }
}
