/*
 * Turns the bytes of a granted tap into the jewelsmith's message and opens the popup under its own
 * lock key, which the base class gives back if opening fails.
 */
using Farhold.Game.Screens.Inventory.Jewelsmith;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a jewelsmith.</summary>
public sealed class PoiJewelsmithPrefabScript : OutlinedPrefabScript
{
    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        OpenJewelSmithPopup(ct, JewelsmithPoiData.DtoFromByteArray(bytes));

    private static Task OpenJewelSmithPopup(CancellationToken ct, JewelsmithPoiDataDto data) =>
        OpenOverLockedMap(LockManipulatorId.Jewelsmith, () => new JewelsmithPopupFlow(ct, data.ToMessage()).Create());
}
