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
        var offset = poiData.InteractionOffset.Value;
        Button.Rect.Size = new Vector2(poiData.Width.Value, poiData.Height.Value);
        Button.Rect.AnchoredPosition = new Vector2(offset?.X.Value ?? 0, offset?.Y.Value ?? 0);
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct)
    {
        var data = ObjectivePoiData.DtoFromByteArray(Compressor.Unpack(bytes));
        return new ObjectivePopupFlow(PoiData.ToDto(), data, ct).Create();
    }
}
