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
        SetMerchantIcon(poiData.MerchantType.Value);
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        OpenMerchantList(ct, MerchantPoiData.DtoFromByteArray(bytes));

    private void SetMerchantIcon(MerchantType merchantType) =>
        Icon.Sprite = MerchantIcons.ElementAtOrDefault((int)merchantType) ?? MerchantIcons[(int)MerchantType.Default];

    private Task OpenMerchantList(CancellationToken ct, MerchantPoiDataDto data) =>
        new MerchantPoiListPopupFlow(PoiData.ToDto(), data, ct).Create();
}
