using Farhold.Game.Screens.Inventory.Jewelsmith;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a jewelsmith.</summary>
public sealed class PoiJewelsmithPrefabScript : OutlinedPrefabScript
{
    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct)
    {
        var data = JewelsmithPoiData.DtoFromByteArray(bytes).ToMessage();
        return OpenOverLockedMap(LockManipulatorId.Jewelsmith, () => new JewelsmithPopupFlow(ct, data).Create());
    }
}
