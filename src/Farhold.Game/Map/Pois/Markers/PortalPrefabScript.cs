using Farhold.Game.Map.Travel;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a portal.</summary>
public sealed class PortalPrefabScript : OutlinedPrefabScript
{
    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct)
    {
        // The record has no fields; reading it only rejects an answer that is something else.
        PortalPoiData.DtoFromByteArray(bytes);
        return OpenPortalPopup(ct);
    }

    private Task OpenPortalPopup(CancellationToken ct) =>
        OpenOverLockedMap(LockManipulatorId.Portal, () => new PortalPopupFlow(ct, PoiData, Root).Create());
}
