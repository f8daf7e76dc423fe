/*
 * Opens a named developer scene with in-memory peers and gives tests the means to find components,
 * point at world positions and save pictures. The constructor fills the application's slots, opens
 * the scene and plays three frames. Clicks and drags go into the input queue, with frames played
 * in between so that the scene sees them one by one.
 */
namespace Farhold.DevTools.Tests;

/// <summary>Plays one developer scene, against a test server and a sandbox in memory.</summary>
internal sealed class SceneTester : ScreenTester
{
    private readonly DevScene _scene;
    private readonly TestSandbox? _sandbox;

    public SceneTester(string name, Func<DevOptions, DevOptions>? adjust = null)
        : base(new ApplicationOptions { Content = DevScenes.Content })
    {
        _scene = DevScenes.Find(name)!;
        var options = MemoryServer.Start();
        // The slots are filled before Open, so that the scene finds its options when it starts.
        App.Slots.Set(adjust?.Invoke(options) ?? options);
        // Other kinds of scene have no sandbox, and their options slot is set to null.
        _sandbox = _scene.Peer == ScenePeer.Cloud ? new TestSandbox() : null;
        App.Slots.Set(_sandbox?.GameOptions());
        _scene.Open(App);
        Frames(3);
    }

    public T The<T>()
        where T : class => App.Scene.FindComponent<T>()!;

    public Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreenPoint(worldPoint);

    public void Click(Vector3 worldPoint, PointerButton button = PointerButton.Left) =>
        Drag(OnScreen(worldPoint), Vector2.Zero, button);

    /// <summary>Presses at a screen point, moves in ten steps, and rests a moment before letting go.</summary>
    public void Drag(Vector2 from, Vector2 by, PointerButton button)
    {
        App.Input.Queue.PointerDown(from, button: button);
        for (var step = 1; step <= 12; step++)
        {
            // Steps 11 and 12 stay at the end point. A drag by -200 moves 20 pixels a frame for
            // ten frames.
            App.Input.Queue.PointerMove(from + by * Math.Min(step, 10) / 10);
            Frames();
        }
        App.Input.Queue.PointerUp(from + by, button: button);
        Frames(2);
    }

    public void SavePicture() => Picture($"Scenes/{_scene.Name}");

    public override void Dispose()
    {
        _sandbox?.Dispose();
        base.Dispose();
    }
}
