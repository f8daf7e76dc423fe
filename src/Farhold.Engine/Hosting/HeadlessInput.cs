using Farhold.Engine.Input;

namespace Farhold.Engine.Hosting;

/// <summary>
/// A player's gestures, sent through the same queue and hit testing as a window's. Each runs the frames that it
/// takes. Points are screen pixels from the bottom left.
/// </summary>
public static class HeadlessInput
{
    public static void Press(this HeadlessHost host, Vector2 point) => host.Send(queue => queue.PointerDown(point));

    public static void MoveTo(this HeadlessHost host, Vector2 point) => host.Send(queue => queue.PointerMove(point));

    /// <summary>Lets go wherever the pointer is.</summary>
    public static void Release(this HeadlessHost host) =>
        host.Send(queue => queue.PointerUp(host.App.Input.PointerPosition));

    public static void Tap(this HeadlessHost host, Vector2 point)
    {
        host.Press(point);
        host.Release();
    }

    public static void Hold(this HeadlessHost host, Vector2 point, double seconds)
    {
        host.Press(point);
        host.RunFor(seconds);
        host.Release();
    }

    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        host.Press(from);
        for (var frame = 1; frame <= frames; frame++)
            host.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        host.Release();
    }

    /// <summary>Turns the wheel; positive notches roll it away from the player.</summary>
    public static void Wheel(this HeadlessHost host, Vector2 point, float notches) =>
        host.Send(queue => queue.Wheel(point, new Vector2(0, notches)));

    public static void PressKey(this HeadlessHost host, Key key)
    {
        host.Send(queue => queue.KeyDown(key));
        host.Send(queue => queue.KeyUp(key));
    }

    public static void Type(this HeadlessHost host, string text) => host.Send(queue => queue.Text(text));

    private static void Send(this HeadlessHost host, Action<InputQueue> report)
    {
        host.Do(() => report(host.App.Input.Queue));
        host.RunFrames();
    }
}
