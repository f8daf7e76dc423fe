namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>Points at a marker of the map, and can bring it into view.</summary>
public sealed class ShowFingerOnPoi(string poiId, bool resetCamera) : PoiStep(poiId, resetCamera)
{
    protected override void Track(string poi) => Services.Tutorial.ShowFingerOnPoi(poi);
}
