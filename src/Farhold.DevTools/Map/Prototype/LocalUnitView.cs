namespace Farhold.DevTools.Map.Prototype;

/// <summary>The player's own unit, with the cross that marks a move before the server has confirmed it.</summary>
public sealed class LocalUnitView : UnitView
{
    public const string CrossTrigger = "ClickCrossTrigger";

    private Polyline _lineRenderer = null!;
    private int _lastPredictionId;

    public required Template TargetCrossPrefab { get; init; }
    public required float LineWidth { get; init; }

    /// <summary>There from the first frame on.</summary>
    public SceneObject TargetCross { get; private set; } = null!;

    /// <returns>The id of this prediction.</returns>
    public int PredictMove(Vector2 position)
    {
        TargetCross.Active = true;
        TargetCross.Position = position.WithZ(0);
        TargetCross.Require<Animator>().SetTrigger(CrossTrigger);
        foreach (var particles in TargetCross.GetAllInChildren<Particles>())
            particles.Play();
        return ++_lastPredictionId;
    }

    /// <summary>Hides the cross, whichever prediction it shows.</summary>
    public void CancelPredict(int id) => TargetCross.Active = false;

    protected override void OnWake() => _lineRenderer = Owner.Require<Polyline>();

    protected override void OnStart()
    {
        base.OnStart();
        TargetCross = TargetCrossPrefab.Instantiate(Owner.Parent);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _lineRenderer.Width = ScaleAtZoom * LineWidth;
    }
}
