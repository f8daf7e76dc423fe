/*
 * Shows a tower under its own icon and opens the tower popup through the map root. It reuses the
 * goal value and the copied material of its base class, but eases the outline's width with them
 * where the base eases its alpha.
 */
using Common;
using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a tower, whose outline widens while the hero is near.</summary>
public sealed class PoiTowerPrefabScript : OutlinedPrefabScript
{
    public override void Refresh(PointOfInterest poiData)
    {
        base.Refresh(poiData);
        SetTowerIcon(poiData.Icon.Value);
    }

    public override void Select(bool selected) => WidthGoalValue = selected ? 0.5f : 0.2f;

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        Root.OpenTowerPopup(ct, TowerPoiData.DtoFromByteArray(Compressor.Unpack(bytes)).ToMessage());

    protected override void OnUpdate() => Outlined.Material?.EaseOutlineWidth(WidthGoalValue, Clock.Delta);

    /// <summary>
    /// The path is used as it comes, without the IconFolder prefix that other markers add.
    /// </summary>
    private void SetTowerIcon(string? path) => Icon.Sprite = App.Resources.LoadSprite(path);
}
