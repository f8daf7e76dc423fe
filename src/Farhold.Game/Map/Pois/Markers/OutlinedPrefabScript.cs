using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>A marker whose outline lights up while the hero is near.</summary>
public abstract class OutlinedPrefabScript : PoiPrefabBaseScript
{
    /// <summary>The image whose material carries the outline.</summary>
    public required Image Outlined { get; init; }

    protected float WidthGoalValue { get; set; }

    public override void Init(PointOfInterest poiData, MapWorldRoot root)
    {
        base.Init(poiData, root);
        Outlined.Material = Outlined.Material?.Copy();
    }

    public override void Select(bool selected) => WidthGoalValue = selected ? 1 : 0.1f;

    protected override void OnUpdate() => Outlined.Material?.EaseOutlineAlpha(WidthGoalValue, Clock.Delta);
}
