namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Marks the object of the asset scene.</summary>
public sealed class BundleItemComponent : Component;
