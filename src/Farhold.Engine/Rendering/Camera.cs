namespace Farhold.Engine.Rendering;

/// <summary>
/// Shows a part of the scene in a viewport. It faces the plane z = 0 from a negative z, so distance and field
/// of view come down to one scale, and the z of what it shows only orders the drawing.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    private const float NearestDistance = 0.001f;
    private const int UnwarpRounds = 4;

    private readonly DrawList _drawList = new();

    /// <summary>The first live camera tagged <see cref="MainTag"/>, or else the first live one.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = CameraSystem.Of(GameApplication.Current).Cameras;
            return cameras.Find(camera => camera is { IsLive: true, Owner.Tag: MainTag })
                ?? cameras.Find(camera => camera.IsLive);
        }
    }

    /// <summary>The tree that this camera draws and picks; unless set, the whole tree that the camera is in.</summary>
    public SceneObject Subject
    {
        get => field ?? Owner.Root;
        set;
    }

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that is shown.</summary>
    public int Layers { get; init; } = ~0;

    /// <summary>Cameras of a higher order draw later.</summary>
    public int Order { get; init; }

    public Colour Background
    {
        get;
        set => SetVisual(ref field, value);
    } = Colour.Clear;
    public Viewport Viewport
    {
        get;
        set => SetVisual(ref field, value);
    } = Viewport.Full;

    /// <summary>Degrees from the bottom to the top of the viewport.</summary>
    public float FieldOfView
    {
        get;
        set => SetVisual(ref field, value);
    } = 60;

    /// <summary>When set, half the height shown in world units, whatever the distance.</summary>
    public float? OrthographicSize
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Screen pixels per world unit.</summary>
    public float Scale => PixelSize.Y / (2 * HalfHeight);

    /// <summary>From the world to screen pixels, y up.</summary>
    public Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Owner.Position.XY())
        * Matrix3x2.CreateRotation(-Owner.Rotation * Maths.DegreesToRadians)
        * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateTranslation(PixelOrigin + PixelSize / 2);

    /// <summary>From the world to the canvas that cameras draw on: screen pixels, y down.</summary>
    public Matrix3x2 WorldToCanvas => WorldToScreen * new Matrix3x2(1, 0, 0, -1, 0, App.Screen.Height);

    /// <summary>The viewport in whole pixels, y down.</summary>
    public SKRect CanvasClip
    {
        get
        {
            var (from, to) = (Vector2.Round(PixelOrigin), Vector2.Round(PixelOrigin + PixelSize));
            return new SKRect(from.X, App.Screen.Height - to.Y, to.X, App.Screen.Height - from.Y);
        }
    }

    /// <summary>How far the viewport's centre lies from the screen's, in whole pixels, y up.</summary>
    public Vector2 Shift => Vector2.Round(PixelOrigin + (PixelSize - App.Screen.Size) / 2);

    private Vector2 PixelOrigin => new Vector2(Viewport.X, Viewport.Y) * App.Screen.Size;
    private Vector2 PixelSize =>
        Vector2.Max(new Vector2(Viewport.Width, Viewport.Height) * App.Screen.Size, Vector2.One);

    private float HalfHeight =>
        OrthographicSize
        ?? MathF.Max(-Owner.Position.Z, NearestDistance) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    private ICameraEffect? Effect =>
        Owner.Get<ICameraEffect>() is Component { Enabled: true } on ? (ICameraEffect)on : null;

    /// <summary>The camera, live or not, that would show the object.</summary>
    public static Camera? For(SceneObject node)
    {
        if (node.Scene is { } scene)
            foreach (var camera in CameraSystem.Of(scene.App).Cameras)
                if (camera.Shows(node))
                    return camera;
        return null;
    }

    /// <summary>The object of the topmost collider under a screen point, through any live camera.</summary>
    public static SceneObject? PickAny(GameApplication app, Vector2 screenPoint)
    {
        var cameras = CameraSystem.Of(app).Cameras;
        for (var i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].IsLive && cameras[i].Pick(screenPoint) is { } picked)
                return picked;
        return null;
    }

    public bool Shows(SceneObject node) => ShowsLayerOf(node) && node.IsWithin(Subject);

    public Vector2 WorldToScreenPoint(Vector3 point) => Vector2.Transform(point.XY(), WorldToScreen);

    /// <summary>The point of the plane z = 0 under a screen point, leaving any effect aside.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(WorldToScreen, out var inverse) ? Vector2.Transform(point, inverse).WithZ(0) : default;

    public Vector2 ScreenToViewportPoint(Vector2 point) => (point - PixelOrigin) / PixelSize;

    public Vector2 ViewportToScreenPoint(Vector2 point) => PixelOrigin + point * PixelSize;

    public Vector2 WorldToViewportPoint(Vector3 point) => ScreenToViewportPoint(WorldToScreenPoint(point));

    public Vector3 ViewportToWorldPoint(Vector2 point) => ScreenToWorldPoint(ViewportToScreenPoint(point));

    public bool Contains(Vector2 screenPoint) =>
        ScreenToViewportPoint(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>The world point that the player sees at a screen point, through the effect.</summary>
    public Vector3 PickPoint(Vector2 screenPoint)
    {
        var point = ScreenToViewportPoint(screenPoint);
        return ViewportToWorldPoint(Effect?.SourceOf(point, this) ?? point);
    }

    /// <summary>Where on the screen the player sees a world point, through the effect.</summary>
    public Vector2 WorldToShownPoint(Vector3 point)
    {
        var source = WorldToViewportPoint(point);
        var shown = source;
        if (Effect is { } effect)
            for (var i = 0; i < UnwarpRounds; i++)
                shown += source - effect.SourceOf(shown, this);
        return ViewportToScreenPoint(shown);
    }

    /// <summary>The object of the nearest collider under a screen point.</summary>
    public SceneObject? Pick(Vector2 screenPoint)
    {
        if (!Contains(screenPoint))
            return null;

        var point = PickPoint(screenPoint);
        SceneObject? nearest = null;
        foreach (var collider in CameraSystem.Of(App).Colliders)
            if (Shows(collider.Owner) && collider.Contains(point) && !(nearest?.Position.Z < collider.Owner.Position.Z))
                nearest = collider.Owner;
        return nearest;
    }

    /// <summary>Draws the camera's picture onto a canvas in screen pixels, whether or not the camera is enabled.</summary>
    public void Render(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ClipRect(CanvasClip);
        if (Background.A > 0)
            canvas.DrawColor(Background, SKBlendMode.SrcOver);
        _drawList.Draw(canvas, this);
        Effect?.Apply(canvas, this);
        canvas.RestoreToCount(saved);
    }

    internal bool ShowsLayerOf(SceneObject node) => (Layers >> node.Layer & 1) != 0;

    protected override void OnWake() => CameraSystem.Of(App).Add(this);

    protected override void OnDestroy() => CameraSystem.Of(App).Cameras.Remove(this);
}
