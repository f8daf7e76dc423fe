using Common;
using Farhold.Game.Screens.Quests.Objectives;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of an objective, whose tap area the server decides.</summary>
public sealed class PoiObjectivePrefabScript : PoiPrefabBaseScript
{
    public override void Refresh(PointOfInterest poiData)
    {
        base.Refresh(poiData);
        ShowOwnPortrait();
        var (buttonRect, offset) = (Button.Rect, poiData.InteractionOffset.Value);
        buttonRect.Size = new Vector2(poiData.Width.Value, poiData.Height.Value);
        buttonRect.AnchoredPosition = new Vector2(offset?.X.Value ?? 0, offset?.Y.Value ?? 0);
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        OpenObjectivePopup(ct, ObjectivePoiData.DtoFromByteArray(Compressor.Unpack(bytes)));

    private Task OpenObjectivePopup(CancellationToken ct, ObjectivePoiDataDto data)
    {
        // Without its objective the popup would have nothing to show or to offer.
        if (data.Objective is null)
        {
            BadData.Report("the objective popup", "an objective point without its objective");
            return Task.CompletedTask;
        }
        return new ObjectivePopupFlow(PoiData.ToDto(), data, ct).Create();
    }
}
