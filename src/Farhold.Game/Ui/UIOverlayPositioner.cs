namespace Farhold.Game.Ui;

/// <summary>Keeps an information panel beside the point it was opened for, on the roomier side of the screen.</summary>
public sealed class UIOverlayPositioner : Component
{
    private const float LeastHeight = 0.01f;
    private static readonly Vector2 SizeWithoutReference = new(0.015f);
    private static readonly Vector3 OffScreen = new(-10000, -10000, 0);

    private Vector2 _target;
    private Vector2 _mouseOffset;
    private bool _isInitialized;

    /// <summary>The object that is moved; this one unless set.</summary>
    public SceneObject? RootTransform { get; init; }
    public UiRect? SizeReferenceTransform { get; init; }

    /// <summary>The gap between point and panel, in fractions of the screen.</summary>
    public Vector2 Offset { get; init; }
    public float TopScreenMargin { get; init; }
    public bool FollowFinger { get; init; }
    public bool CenterX { get; init; }
    public bool CenterY { get; init; }

    /// <summary>Also pushes the panel's edges back inside the screen, whatever height its content gave it.</summary>
    public bool StaysOnScreen { get; init; }

    /// <summary>
    /// For a panel too wide to stand beside the point: it is centred, and hangs this far below the point, or stands
    /// as far above it where there is more room. In the panel's own units.
    /// </summary>
    public float? Clearance { get; init; }

    private SceneObject Root => RootTransform ?? Owner;

    public void Init(Vector2 target)
    {
        _target = target + Offset * App.Screen.Size;
        _isInitialized = true;
        Root.Position = OffScreen;
        _mouseOffset = App.Input.PointerPosition;
        Enabled = true;
    }

    protected override void OnLateUpdate()
    {
        if (!_isInitialized)
            return;

        SizeReferenceTransform?.RebuildLayoutNow();
        var size = SizeReferenceTransform?.Size ?? SizeWithoutReference;
        if (size.Y <= LeastHeight)
            return;

        var screen = App.Screen.Size;
        var position = Clearance is { } gap ? PlaceUpright(size, gap, screen) : Place(size, screen);
        position.Y = Math.Min(position.Y, screen.Y - TopScreenMargin);
        if (StaysOnScreen)
        {
            var half = Vector2.Min(OnScreen(size), screen) / 2;
            position = Vector2.Clamp(position, half, screen - half);
        }
        Root.Position = position.WithZ(0);
    }

    private Vector2 Place(Vector2 size, Vector2 screen)
    {
        var pointer = App.Input.PointerPosition;
        var delta = FollowFinger ? pointer - _mouseOffset : Vector2.Zero;
        if (pointer.X > screen.X / 2)
            size.X = -4 * Offset.X * screen.X - size.X;
        if (!CenterX && !CenterY)
            return _target + OnScreen(size) / 2 + delta;

        var shifted = _target + OnScreen(size) + delta;
        return new Vector2(CenterX ? screen.X / 2 : shifted.X, CenterY ? screen.Y / 2 : shifted.Y);
    }

    private Vector2 PlaceUpright(Vector2 size, float gap, Vector2 screen)
    {
        var half = OnScreen(size).Y / 2;
        var margin = OnScreen(new(gap)).Y;
        var hangs = _target.Y >= 2 * (half + margin) || _target.Y > screen.Y / 2;
        var y = _target.Y + (hangs ? -1 : 1) * (half + margin);

        // The same gap is kept to the screen's edges, for what is pinned on the panel's rim.
        var limit = Math.Min(half + margin, screen.Y / 2);
        return new Vector2(screen.X / 2, Math.Clamp(y, limit, screen.Y - limit));
    }

    private Vector2 OnScreen(Vector2 size) => Root.LocalToWorldVector(size.WithZ(0)).XY();
}
