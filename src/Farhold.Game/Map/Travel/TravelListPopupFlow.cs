/*
 * Fills a popup with one row per route and books the route whose row is clicked. Each row's
 * handler carries its own route to HandleTravelClicked, which asks the server first and plays the
 * sound, reports the cost and marks the hero as travelling only after a success.
 */
namespace Farhold.Game.Map.Travel;

/// <summary>Lists the boats and flights that leave from a place.</summary>
public sealed class TravelListPopupFlow(PointOfInterestDto poi, TravelPoiDataDto data, CancellationToken ct)
    : BasePopupFlow(ct)
{
    private const string ItemsKey = "TravelPopup/Items";

    public override Task Create()
    {
        Context.AddInteraction(CloseKey, Close);
        Context.AddStaticData("TravelPopup/Description", poi.Description);
        Context.AddStaticData("TravelPopup/poiname", poi.Name);
        Context.AddStaticData("TravelPopup/poiicon", $"PoiIcons/{poi.Icon}");
        Context.AddStaticData(ItemsKey, data.TravelData);
        Context.AddItemMapping<TravelDataDto>(ItemsKey, "Item_TravelItem", (_, route) => RouteRow(route));
        return Show("Popups/UI_TravelPopup");
    }

    public async Task HandleTravelClicked(TravelDataDto target)
    {
        var response = await GameClient.Hero.Controller.Travel(target.RouteId);
        // A refusal, or a path that is neither boat nor flight, leaves the popup open and reports
        // nothing. Past this point a path that is not a boat must be a flight, which the choice of
        // source relies on.
        if (!response.Success || target.PathType is not (PathMovementType.Boat or PathMovementType.Flight))
            return;

        Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs(nameof(CurrencyType.Gold)));
        var source =
            target.PathType == PathMovementType.Boat
                ? CurrencyChangeSource.TravelBoat
                : CurrencyChangeSource.TravelFlight;
        // The cost is sent as a loss: 30 gold becomes -30.
        Analytics.Send(
            new CurrencyChangeMessage(new(CurrencyType.Gold, -target.Cost), target.SourcePoi, source, target.RouteId)
        );
        Analytics.Send(new TravelAnalyticsMessage(target.RouteId, CurrencyType.Gold));

        // The hero's marker turns this off on arrival.
        Services.LocalView.PlayerTraveling.Value = true;
        await Close();
    }

    private UIContext RouteRow(TravelDataDto route)
    {
        // The word is part of two asset names, giving BoatIcon and BoatPathFrame, for example. Any
        // path but a boat is shown as a flight.
        var way = route.PathType == PathMovementType.Boat ? "Boat" : "Flight";
        var row = new UIContext();
        row.AddStaticData("TravelItem/AreaNameText", route.Title);
        row.AddStaticData("TravelItem/SubZoneText", route.SubTitle);
        row.AddStaticData("TravelItem/Cost", $"{route.Cost}");
        row.AddInteraction("TravelItem/Travel", () => HandleTravelClicked(route));
        row.AddStaticData("TravelItem/Icon", $"UI/Icons/TravelIcons/{way}Icon");
        row.AddStaticData("TravelItem/Frame", $"Frames/{way}PathFrame");
        return row;
    }
}
