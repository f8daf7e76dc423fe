namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>As <see cref="ShowFingerOnPoi"/>, without switching the finger on.</summary>
public sealed class FocusCameraOnPoi(string poiId, bool resetCamera) : PoiStep(poiId, resetCamera)
{
    protected override void Track(string poi) => Services.Tutorial.FocusCameraOnPoi(poi);
}
