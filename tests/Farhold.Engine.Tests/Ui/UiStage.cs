/*
 * Gives UI tests a headless game of 900 by 1600 and the helpers to build trees and feed input. A
 * test builds nodes with At, Sized or Node, hands them to Show, and then sends input with Tap,
 * Pull and LetGo, which run frames so that the game takes it in. Pull leaves the pointer down, so
 * LetGo has to follow to end the drag.
 */
using Farhold.Engine.Hosting;
using Farhold.Engine.Input;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

/// <summary>A game with one empty canvas, on which a unit is a pixel. Any logged error fails the test.</summary>
public abstract class UiStage : IDisposable
{
    protected UiStage()
    {
        Host = new HeadlessHost(new ApplicationOptions { ScreenWidth = 900, ScreenHeight = 1600 });
        Canvas = Host.Add(new SceneObject("Canvas").With(new UiCanvas()));
    }

    protected HeadlessHost Host { get; }
    protected SceneObject Canvas { get; }
    protected InputQueue Queue => Host.App.Input.Queue;

    public void Dispose()
    {
        Host.Dispose();
        // Read after the host is disposed, so errors logged during the shutdown count too.
        Assert.Empty(Host.Errors);
    }

    /// <summary>An object whose bottom left corner lies at a point of its parent.</summary>
    protected static SceneObject At(float x, float y, float width, float height, params Component[] components)
    {
        var node = new SceneObject().With(components);
        node.Rect().Place(Vector2.Zero, new(x, y), new(width, height));
        return node;
    }

    protected static SceneObject Sized(float width, float height, params Component[] components) =>
        At(0, 0, width, height, components);

    protected static SceneObject Node(params Component[] components) => new SceneObject().With(components);

    protected static Image Solid(Colour colour) => new() { IsSolid = true, Colour = colour };

    protected static Box Area(float x, float y, float width, float height) =>
        new(new(x, y), new(x + width, y + height));

    protected SceneObject Show(SceneObject tree)
    {
        Host.Add(tree, Canvas);
        Host.RunFrames();
        return tree;
    }

    protected void Tap(float x, float y)
    {
        // Both events are queued before a frame runs, so the press and the release arrive
        // together.
        Queue.PointerDown(new(x, y));
        Queue.PointerUp(new(x, y));
        Host.RunFrames();
    }

    /// <summary>Presses and moves over ten frames, without letting go.</summary>
    protected void Pull(Vector2 from, Vector2 to)
    {
        Queue.PointerDown(from);
        for (var step = 1; step <= 10; step++)
        {
            // Dividing by 10f keeps the fraction, and step 10 gives the end point; a pull of 200
            // moves 20 a step.
            Queue.PointerMove(Vector2.Lerp(from, to, step / 10f));
            Host.RunFrames();
        }
    }

    protected void LetGo()
    {
        // Releases where the pointer last was, so letting go adds no movement.
        Queue.PointerUp(Host.App.Input.PointerPosition);
        Host.RunFrames();
    }
}
