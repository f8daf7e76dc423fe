/*
 * Joins the coordinates of the places found among its owner's children into one text, a line each,
 * rebuilt when ListPOIs is called.
 */
namespace Farhold.DevTools.Map.Prototype;

/// <summary>Lists where the places below it stand.</summary>
public sealed class PointOfInterestManager : Component
{
    public string Points { get; private set; } = "";

    public void ListPOIs() =>
        Points = string.Concat(
            Owner.GetAllInChildren<PointOfInterestData>().Select(point => $"{point.GetCoordinates()}\n")
        );
}
