namespace Farhold.Game.Map.Viewing;

/// <summary>
/// Keeps the map's pins where the lens shows their spots. Pins are drawn after the lens and at one size, so they stay
/// sharp and are never baked again for a zoom.
/// </summary>
public sealed class PinBoard : Component
{
    /// <summary>How far a pin's art may reach from its spot, in the interface's units.</summary>
    private const float Reach = 220;

    private const float SidestepSpeed = 110;

    private readonly List<(MapPin Pin, Vector2 Spot)> _inSight = [];

    /// <summary>The camera that shows the ground, through the lens.</summary>
    public required Camera Camera { get; init; }

    /// <summary>From further away, as in the intro, pins shrink with the map instead of crowding it.</summary>
    public required float FullSizeDistance { get; init; }

    internal List<MapPin> Pins { get; } = [];

    protected override void OnEnable() => App.AddSystem(FramePhase.End, Arrange);

    protected override void OnDisable() => App.RemoveSystem(FramePhase.End, Arrange);

    private void Arrange()
    {
        if (!Camera.IsLive)
            return;

        var eye = Camera.Owner.Position;
        var unit = App.Screen.Scale / Camera.Scale * MathF.Min(1, FullSizeDistance / -eye.Z);
        var inSight = new Box(
            Camera.ViewportToWorldPoint(Vector2.Zero).XY(),
            Camera.ViewportToWorldPoint(Vector2.One).XY()
        ).Grown(Reach * unit);
        _inSight.Clear();
        foreach (var pin in Pins)
        {
            // At a scale of zero a pin is neither drawn nor hit.
            var spot = pin.Owner.Parent!.Position.XY();
            pin.Owner.LocalScale = new Vector3(inSight.Contains(spot) ? unit / pin.ParentScale : 0);
            if (inSight.Contains(spot))
                _inSight.Add((pin, spot));
        }

        foreach (var (pin, spot) in _inSight)
        {
            if (pin.MakesWay)
                pin.Sidestep = Maths
                    .MoveTowards(pin.Sidestep.WithZ(0), WayOut(spot, unit).WithZ(0), SidestepSpeed * Clock.Delta)
                    .XY();
            var shown = Camera.ScreenToWorldPoint(Camera.WorldToShownPoint(spot.WithZ(0))).XY() + pin.Sidestep * unit;
            pin.Owner.LocalPosition = pin.Owner.Parent!.WorldToLocalPoint(shown.WithZ(0)).WithZ(0);
        }
    }

    private Vector2 WayOut(Vector2 spot, float unit)
    {
        var way = Vector2.Zero;
        foreach (var (other, otherSpot) in _inSight)
        {
            var apart = (spot - otherSpot) / unit;
            if (apart.LengthSquared() < other.Clearance * other.Clearance)
                way += (apart == Vector2.Zero ? -Vector2.UnitX : Vector2.Normalize(apart)) * other.Clearance - apart;
        }
        return way;
    }
}
