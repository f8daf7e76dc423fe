using Farhold.Game.Screens.Quests.Merchants;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a merchant, which shows what kind of goods are sold.</summary>
public sealed class PoiMerchantPrefabScript : PoiPrefabBaseScript
{
    /// <summary>In the order of <see cref="MerchantType"/>.</summary>
    public required IReadOnlyList<Sprite> MerchantIcons { get; init; }

    public override void Refresh(PointOfInterest poiData)
    {
        base.Refresh(poiData);
        Icon.Sprite =
            MerchantIcons.ElementAtOrDefault((int)poiData.MerchantType.Value)
            ?? MerchantIcons[(int)MerchantType.Default];
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct)
    {
        var data = MerchantPoiData.DtoFromByteArray(bytes);
        return new MerchantPoiListPopupFlow(PoiData.ToDto(), data, ct).Create();
    }
}
