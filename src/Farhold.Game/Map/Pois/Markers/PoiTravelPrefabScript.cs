using Farhold.Game.Map.Travel;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a dock or a roost.</summary>
public sealed class PoiTravelPrefabScript : PoiPrefabBaseScript
{
    public required (Sprite Boat, Sprite Flight) TravelIcons { get; init; }

    public override void Refresh(PointOfInterest poiData)
    {
        base.Refresh(poiData);
        Icon.Sprite = poiData.TravelType.Value switch
        {
            PathMovementType.Boat => TravelIcons.Boat,
            PathMovementType.Flight => TravelIcons.Flight,
            _ => Icon.Sprite,
        };
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        new TravelListPopupFlow(PoiData.ToDto(), TravelPoiData.DtoFromByteArray(bytes), ct).Create();
}
