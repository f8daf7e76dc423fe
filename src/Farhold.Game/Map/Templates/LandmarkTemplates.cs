using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Map.Templates;

/// <summary>The decorations that the server switches on and off.</summary>
internal static class LandmarkTemplates
{
    [Template("Map/DynamicAssets")]
    private static SceneObject Manager() => new SceneObject().With(new DynamicMapAssetManager { ZoneTemplates = [] });
}
