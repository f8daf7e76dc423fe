/*
 * Walks the object tree from the canvas's owner, testing later siblings before earlier ones and
 * children before their parent, so the topmost catcher wins. Find rules out whole canvases and
 * turns the screen point into a world point; FindIn then recurses with that point and converts it
 * to each node's own space.
 */
namespace Farhold.Engine.Ui;

/// <summary>Finds what lies under a point, by walking a canvas in the reverse of its drawing order.</summary>
internal static class HitTester
{
    public static SceneObject? Find(UiCanvas canvas, Vector2 screenPoint, SceneObject? ignored)
    {
        if (
            canvas is not { IsShowing: true, IsListening: true, StandsAlone: true }
            || !canvas.ScreenArea.Contains(screenPoint)
        )
            return null;

        return UiGroup.Over(canvas.Owner).BlocksPointer
            ? FindIn(canvas.Owner, canvas.FromScreen(screenPoint), ignored)
            : null;
    }

    private static SceneObject? FindIn(SceneObject node, Vector2 worldPoint, SceneObject? ignored)
    {
        // Any of these rules out the whole branch, not just the node; a node scaled to nothing has
        // no inverse.
        if (
            node == ignored
            || node.Working<UiGroup>() is { BlocksPointer: false }
            || !Matrix3x2.Invert(node.LocalToWorld, out var toLocal)
        )
            return null;

        var point = Vector2.Transform(worldPoint, toLocal);
        // A missing clip gives null, which passes. A clip that excludes the point hides only the
        // children, and the node itself is still tested below.
        if (node.Working<Clip>()?.Contains(point) != false)
        {
            for (var index = node.Children.Count - 1; index >= 0; index--)
            {
                var child = node.Children[index];
                // A canvas that stands alone is skipped here, since Find accepts it as a root of
                // its own.
                if (
                    child.Active
                    && child.Get<UiCanvas>() is not { StandsAlone: true }
                    && FindIn(child, worldPoint, ignored) is { } hit
                )
                    return hit;
            }
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (
                node.Components[index] is UiComponent { IsLive: true, CatchesPointer: true } catcher
                && catcher.Rect.Bounds.Contains(point)
            )
                return node;
        }
        return null;
    }
}
