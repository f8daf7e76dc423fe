namespace Farhold.Engine.Ui;

/// <summary>The interface of one application: keeps its canvases in order, and has them laid out, drawn and hit.</summary>
public sealed class UiSystem
{
    private const int DrawPassOrder = 100;

    private readonly GameApplication _app;
    private readonly List<UiCanvas> _canvases = [];

    internal UiSystem(GameApplication app)
    {
        _app = app;
        app.AddSystem(FramePhase.Layout, Layout.Run);

        // What resumes at the end of a frame may have built or changed more.
        app.AddSystem(FramePhase.End, Layout.Run);
        app.AddDrawPass(DrawPassOrder, Draw);
        app.Screen.Resized += () => _canvases.ForEach(canvas => canvas.FitToScreen());
    }

    internal LayoutSystem Layout { get; } = new();

    /// <summary>The topmost object that catches the pointer at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        var hit = Topmost(screenPoint, ignored: null);
        return
            hit?.Get<Graphic>()?.LetsThroughTo is { } isLetThrough
            && Topmost(screenPoint, hit) is { } beneath
            && isLetThrough(beneath)
            ? beneath
            : hit;
    }

    internal void Register(UiCanvas canvas)
    {
        _canvases.Remove(canvas);
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal void Unregister(UiCanvas canvas) => _canvases.Remove(canvas);

    private SceneObject? Topmost(Vector2 screenPoint, SceneObject? ignored)
    {
        for (var index = _canvases.Count - 1; index >= 0; index--)
        {
            if (HitTester.Find(_canvases[index], screenPoint, ignored) is { } hit)
                return hit;
        }
        return null;
    }

    private void Draw(SKCanvas target)
    {
        Layout.Run();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsInWorld || !canvas.IsShowing)
                continue;

            target.Save();
            if (canvas.Root.Camera is { } camera)
                target.ClipRect(camera.CanvasClip);
            canvas.Draw(target, canvas.WorldToScreen);
            target.Restore();
        }
    }
}
