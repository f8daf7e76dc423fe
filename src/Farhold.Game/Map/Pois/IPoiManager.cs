namespace Farhold.Game.Map.Pois;

/// <summary>Finds the points of interest on the map.</summary>
public interface IPoiManager
{
    /// <summary>The view of a point, also of one that the server no longer lists; none for one never listed.</summary>
    MapPoiView? GetMapPoiView(string? poiId);
}
