namespace Farhold.Game.Map.Viewing;

/// <summary>
/// Art that stands on its parent's spot of the map and is measured in the interface's units, whatever the zoom.
/// The <see cref="PinBoard"/> above it sets its position and scale.
/// </summary>
public sealed class MapPin : Component
{
    private PinBoard? _board;

    /// <summary>The parent's scale at which the art has its own size.</summary>
    public float ParentScale { get; init; } = 1;

    /// <summary>How near the pins that make way may come, in the interface's units.</summary>
    public float Clearance { get; init; }

    public bool MakesWay { get; set; }

    /// <summary>How far it has stepped aside, in the interface's units.</summary>
    internal Vector2 Sidestep { get; set; }

    protected override void OnEnable() => Join();

    protected override void OnParentChanged()
    {
        if (IsLive)
            Join();
    }

    protected override void OnDisable() => _board?.Pins.Remove(this);

    private void Join()
    {
        _board?.Pins.Remove(this);
        _board = Owner.GetInParents<PinBoard>();
        _board?.Pins.Add(this);
    }
}
