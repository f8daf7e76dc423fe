/*
 * Shows a boat or a flight icon by the record's travel type, and on a granted tap opens the list
 * of journeys for the point.
 */
using Farhold.Game.Map.Travel;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a dock or a roost.</summary>
public sealed class PoiTravelPrefabScript : PoiPrefabBaseScript
{
    public required (Sprite Boat, Sprite Flight) TravelIcons { get; init; }

    public override void Refresh(PointOfInterest poiData)
    {
        base.Refresh(poiData);
        SetTravelIcon(poiData.TravelType.Value);
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        OpenTravelList(ct, TravelPoiData.DtoFromByteArray(bytes));

    /// <summary>
    /// Any other travel type keeps the current sprite: the template's at first, later the one from
    /// the last refresh.
    /// </summary>
    private void SetTravelIcon(PathMovementType travelType) =>
        Icon.Sprite = travelType switch
        {
            PathMovementType.Boat => TravelIcons.Boat,
            PathMovementType.Flight => TravelIcons.Flight,
            _ => Icon.Sprite,
        };

    private Task OpenTravelList(CancellationToken ct, TravelPoiDataDto data) =>
        new TravelListPopupFlow(PoiData.ToDto(), data, ct).Create();
}
