using Farhold.DevTools.Map.Painting;
using Farhold.Game.Map.Viewing;

namespace Farhold.DevTools.Map.Prototype;

/// <summary>The root of the early map view: it holds the scene's parts and templates for others to use.</summary>
public sealed class MapView : Component
{
    public required ChunkToTexture ChunkTexture { get; init; }
    public required IReadOnlyList<TerrainColorEntry> TerrainColorEntries { get; init; }
    public Template? LocalUnitPrefab { get; init; }
    public Template? PoiViewPrefab { get; init; }
    public Template? RemotePlayerViewPrefab { get; init; }
    public Template? RemoteUnitPrefab { get; init; }
    public MapCameraController? MapCameraController { get; init; }
    public SceneObject? FogRoot { get; init; }
    public FogQuadView? FogView { get; init; }

    public IMessageHub Messenger => Services.Messenger;
}
