/*
 * Keeps one child object with a Polyline for each part of the configuration. Build recreates these
 * lines when the component wakes and whenever the parts change, then calls PlacePoints, which
 * OnUpdate also calls when the ends have moved. Build reads both ends, so they should be set
 * before it runs.
 */
namespace Farhold.Game.Map.Decorations.BeamGenerator;

/// <summary>Draws a beam between two points of its object, one line for each part of its configuration.</summary>
public sealed class BeamController : Component
{
    private readonly List<(Part Part, Polyline Line)> _lineRenderers = [];
    private Vector3 _storedVector;

    public required BeamConfiguration BeamConfiguration { get; init; }
    public Vector3 StartPosition { get; set; }
    public Vector3 EndPosition { get; set; }

    protected override void OnWake()
    {
        Build();
        BeamConfiguration.PartsConfigurationChange += Build;
        // Pairs the subscription with its removal, so that the configuration does not go on
        // calling a beam that is gone.
        Own(() => BeamConfiguration.PartsConfigurationChange -= Build);
    }

    protected override void OnUpdate()
    {
        if (StartPosition + EndPosition != _storedVector)
            PlacePoints();
    }

    private void Build()
    {
        // The old lines go first, or a change of parts would draw the new ones over them.
        _lineRenderers.ForEach(entry => entry.Line.Owner.Destroy());
        _lineRenderers.Clear();
        foreach (var part in StartPosition == EndPosition ? [] : BeamConfiguration.Parts)
        {
            var line = new Polyline
            {
                Material = part.Material,
                Width = 1,
                WidthCurve = part.Width,
                Gradient = part.Gradient,
                TextureMode = part.TextureMode,
            };
            new SceneObject($"Part{_lineRenderers.Count}") { Layer = Owner.Layer }
                .With(line)
                .SetParent(Owner);
            _lineRenderers.Add((part, line));
        }
        PlacePoints();
    }

    private void PlacePoints()
    {
        _storedVector = StartPosition + EndPosition;
        // A part of unknown mode returns null, and its line then keeps the points it had.
        foreach (var (part, line) in _lineRenderers)
            line.Points = part.PointsBetween(StartPosition, EndPosition) ?? line.Points;
    }
}
