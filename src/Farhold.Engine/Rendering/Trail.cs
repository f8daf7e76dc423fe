namespace Farhold.Engine.Rendering;

/// <summary>A tail that its object leaves in the world as it moves, newest point first.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<float> _laidAt = [];

    public Trail()
    {
        WidthCurve = Curve.Lines((0, 1), (1, 0));
        Gradient = Gradient.FadeOut;
    }

    /// <summary>Seconds for which a point stays.</summary>
    public float Lifetime { get; init; } = 0.3f;

    protected override bool DrawsInWorldSpace => true;

    protected override void OnLateUpdate()
    {
        for (; _laidAt.Count > 1 && Clock.Time - _laidAt[^1] > Lifetime; PathChanged())
        {
            _laidAt.RemoveAt(_laidAt.Count - 1);
            Path.RemoveAt(Path.Count - 1);
        }

        if (Path.Count > 0 && Path[0] == Owner.Position)
        {
            _laidAt[0] = Clock.Time;
            return;
        }
        Path.Insert(0, Owner.Position);
        _laidAt.Insert(0, Clock.Time);
        PathChanged();
    }
}
