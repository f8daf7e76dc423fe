/*
 * Run creates the object and finishes at once. OnUpdate finds it again by ObjectName, so pressing
 * A once it is gone does nothing.
 */
using Farhold.Game.App.Boot;

namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Creates one object, and destroys it when A is pressed.</summary>
public sealed class AssetBundlesScene() : BootstrappedScene(new Bootstrapper())
{
    public const string ObjectName = "Test";

    protected override Task Run()
    {
        App.Scene.Create(ObjectName).Add<BundleItemComponent>();
        return Task.CompletedTask;
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.A))
            App.Scene.Find(ObjectName)?.Destroy();
    }
}
