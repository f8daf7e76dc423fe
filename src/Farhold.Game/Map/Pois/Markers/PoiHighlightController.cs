namespace Farhold.Game.Map.Pois.Markers;

/// <summary>Names the images of a marker that can glint.</summary>
public sealed class PoiHighlightController : Component
{
    public Material? GlintMaterial { get; init; }
    public IReadOnlyList<Image> GlintImages { get; init; } = [];

    /// <summary>Markers look the same whether or not they take clicks, so this changes nothing.</summary>
    public void SetClickable(bool enabled) { }
}
