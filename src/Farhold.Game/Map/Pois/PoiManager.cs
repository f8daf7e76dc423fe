/*
 * Turns each list of points from the server into views on the map. Init stores what the views need
 * and then follows the list; each change is cloned, and every point with an id is either refreshed
 * or given a new view. Views whose point is no longer listed are hidden but stay in the
 * dictionary, so a point that returns finds its old view.
 */
namespace Farhold.Game.Map.Pois;

/// <summary>Keeps one view for each point of interest in step with the server's list.</summary>
public sealed class PoiManager : Component, IPoiManager
{
    private readonly Dictionary<string, MapPoiView> _currentPoiViews = [];
    private CoordinateTransformer _coordinateTransformer = null!;
    private SceneObject _heroTransform = null!;
    private SceneObject _poiParent = null!;
    private MapWorldRoot _root = null!;

    public required Template MapPoiViewPrefab { get; init; }

    /// <summary>The point that the developer key I puts the tutorial's finger on.</summary>
    public string PoiId { get; init; } = "";

    public void Init(
        CoordinateTransformer coordinateTransformer,
        SceneObject heroTransform,
        SceneObject poiParent,
        MapWorldRoot root
    )
    {
        (_coordinateTransformer, _heroTransform) = (coordinateTransformer, heroTransform);
        (_poiParent, _root) = (poiParent, root);
        ServiceLocator<IPoiManager>.Service = this;
        // Following comes last, because PoisChanged builds views from the fields set above.
        Own(Services.GameClient.Pois.View.Pois.Follow(PoisChanged));
    }

    /// <summary>
    /// A dictionary rejects a null key, so a null id is looked up as an empty one.
    /// </summary>
    public MapPoiView? GetMapPoiView(string? poiId) => _currentPoiViews.GetValueOrDefault(poiId ?? "");

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.I))
            Services.Tutorial.ShowFingerOnPoi(PoiId);
    }

    // The server refills the list in place, so the views get copies of its records.
    private void PoisChanged(List<PointOfInterestData> pois) => CreatePois(pois.Select(data => data?.Clone()));

    private void CreatePois(IEnumerable<PointOfInterestData?> pois)
    {
        var listed = new HashSet<string>();
        foreach (var data in pois)
        {
            // Records that are null or lack a point or an id are skipped. Add returns false for an
            // id already seen, so the first of two duplicates wins.
            if (data?.Poi.Value is { PoiId.Value: { } poiId } poi && listed.Add(poiId))
                Show(poiId, poi.Type.Value, data);
        }

        foreach (var (poiId, view) in _currentPoiViews)
        {
            if (!listed.Contains(poiId))
                view.Hide();
        }
    }

    private void Show(string poiId, PointOfInterestType type, PointOfInterestData data)
    {
        // A known id is refreshed whatever its type; the check for a marker applies only to new
        // points.
        if (_currentPoiViews.TryGetValue(poiId, out var view))
        {
            view.Refresh(data);
        }
        else if (MapPoiView.HasMarker(type))
        {
            view = _currentPoiViews[poiId] = MapPoiViewPrefab.Instantiate<MapPoiView>(_poiParent);
            view.Init(_coordinateTransformer, data, _heroTransform, _root);
        }
    }
}
