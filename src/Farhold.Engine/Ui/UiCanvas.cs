namespace Farhold.Engine.Ui;

/// <summary>The root of a piece of interface. One inside another only gives its subtree an order of its own.</summary>
public sealed class UiCanvas : UiComponent, IWorldDrawable
{
    private bool _isFitted;

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int Order
    {
        get;
        set
        {
            if (SetVisual(ref field, value) && IsLive)
                App.Ui.Register(this);
        }
    }

    public CanvasSpace Space { get; init; }

    /// <summary>
    /// The camera that a world canvas is hit through; unless set, the one that shows it. A screen canvas that has
    /// one shows only while the camera does, and only in its part of the screen.
    /// </summary>
    public Camera? Camera
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>When off, the pointer passes through this canvas and those inside it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Screen pixels per unit; 1 in the world.</summary>
    public float ScaleFactor => IsInWorld ? 1 : App.Screen.Scale;

    /// <summary>The outermost canvas that this one lies in, or itself.</summary>
    public UiCanvas Root => Outer?.Root ?? this;

    public bool IsInWorld => Root.Space == CanvasSpace.World;

    public bool IsShowing => IsLive && (Viewer?.IsLive ?? !IsInWorld) && Outer?.IsShowing != false;

    internal bool IsListening => TakesInput && Outer?.IsListening != false;

    /// <summary>From world positions to screen pixels. A screen canvas slides along with its camera's viewport.</summary>
    internal Matrix3x2 WorldToScreen =>
        Viewer is not { } camera ? Matrix3x2.Identity
        : IsInWorld ? camera.WorldToScreen
        : Matrix3x2.CreateTranslation(camera.Shift);

    internal Box ScreenArea =>
        Viewer is { } camera
            ? new Box(camera.ViewportToScreenPoint(Vector2.Zero), camera.ViewportToScreenPoint(Vector2.One))
            : new Box(Vector2.Zero, App.Screen.Size);

    int IWorldDrawable.SortingOrder => Order;

    /// <summary>Whether it is drawn and hit in its own turn. In the world, the camera decides the order.</summary>
    internal bool StandsAlone => !IsInWorld || Outer is null;

    private UiCanvas? Outer => Above(Owner.Parent);

    private Camera? Viewer => Root.Camera ?? (IsInWorld ? Camera.For(Owner) : null);

    /// <summary>The nearest canvas on an object or above it.</summary>
    public static UiCanvas? Above(SceneObject? node) => node?.GetInParents<UiCanvas>();

    /// <summary>Where on the screen the player sees a world position of this canvas, through any lens.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        IsInWorld && Viewer is { } camera
            ? camera.WorldToShownPoint(point.WithZ(0))
            : Vector2.Transform(point, WorldToScreen);

    /// <summary>The world position on this canvas that the player sees at a point of the screen.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        IsInWorld && Viewer is { } camera ? camera.PickPoint(point).XY() : point - WorldToScreen.Translation;

    void IWorldDrawable.DrawInWorld(SKCanvas canvas, Camera camera)
    {
        if (IsInWorld && StandsAlone)
            Draw(canvas, camera.WorldToScreen);
    }

    /// <summary>Draws everything on this canvas onto one that is in screen pixels, y down.</summary>
    internal void Draw(SKCanvas target, Matrix3x2 worldToScreen)
    {
        var outer = target.TotalMatrix;
        var screenToDevice =
            new Matrix3x2(1, 0, 0, -1, 0, App.Screen.Height)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        new CanvasPainter(this, target, App).Paint(worldToScreen * screenToDevice);
    }

    internal void FitToScreen()
    {
        var coversScreen = Space == CanvasSpace.Screen && Outer is null;
        if (coversScreen || _isFitted)
            Owner.LocalScale = new Vector3(coversScreen ? App.Screen.Scale : 1);
        Rect.FitTo(coversScreen ? new Box(Vector2.Zero, App.Screen.Size) : null);
        _isFitted = coversScreen;
    }

    protected override void OnEnable()
    {
        FitToScreen();
        App.Ui.Register(this);
    }

    protected override void OnDisable() => App.Ui.Unregister(this);

    protected override void OnParentChanged()
    {
        if (IsLive)
            FitToScreen();
    }
}
