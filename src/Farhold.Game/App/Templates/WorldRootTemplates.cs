/*
 * Builds the world root manager and the Main and Inventory roots. The manager collects the
 * templates whose paths lie under "WorldRoots/", so a new root joins by its path without a change
 * here. Both roots get their tree from Root and supply only a callback that creates their
 * component.
 */
using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.App.Templates;

/// <summary>The manager of the world roots, and the two roots that are only a place for layouts.</summary>
internal static class WorldRootTemplates
{
    /// <summary>
    /// The list comes in the order of the paths, not of IngameState, so "WorldRoots/Inventory"
    /// stands before "WorldRoots/Main". The manager's own path lacks the slash after "WorldRoots"
    /// and so stays out of the list.
    /// </summary>
    [Template("WorldRootManager")]
    private static SceneObject Manager() =>
        new SceneObject().With(
            new WorldRootManager
            {
                RootTemplates = [.. GameApplication.Current.Resources.TemplatesUnder("WorldRoots/")],
            }
        );

    [Template("WorldRoots/Main")]
    private static SceneObject MainRoot() =>
        Root(
            (camera, canvas, center) =>
                new MainWorldRoot
                {
                    State = IngameState.Main,
                    Camera = camera,
                    Canvas = canvas,
                    CenterNode = center,
                }
        );

    [Template("WorldRoots/Inventory")]
    private static SceneObject InventoryRoot() =>
        Root(
            (camera, canvas, center) =>
                new InventoryWorldRoot
                {
                    State = IngameState.Inventory,
                    Camera = camera,
                    Canvas = canvas,
                    CenterNode = center,
                }
        );

    /// <summary>
    /// Creates the camera, canvas and centre node first, because the same instances go both to the
    /// callback and into the tree. The callback must store the ones it is given; others would not
    /// belong to this scene. The canvas also refers to the camera, so the two have to stay a pair.
    /// </summary>
    internal static SceneObject Root(Func<Camera, UiCanvas, UINode, WorldRoot> createRoot)
    {
        var camera = new Camera { Background = Palette.Night };
        var canvas = new UiCanvas { Camera = camera, Order = WorldRoot.CanvasOrder };
        var center = new UINode();
        return new SceneObject()
            .With(createRoot(camera, canvas, center))
            .WithChildren(
                new SceneObject("Camera").With(camera),
                new SceneObject("RootCanvas").With(canvas).WithChildren(Skin(Skins.Page), Node("Center").With(center))
            );
    }
}
