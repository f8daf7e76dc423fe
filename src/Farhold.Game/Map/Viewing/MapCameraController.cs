/*
 * Moves the map's camera once per frame, from input messages, touches and calls by other code.
 * Those mostly set goals: a target zoom, a remaining distance to fly or a drag, which OnUpdate
 * then eases towards. While a scripted animation runs, it copies the animated object instead and
 * skips all of that. Init must supply the camera before the first update.
 */
namespace Farhold.Game.Map.Viewing;

/// <summary>
/// Pans and zooms the map's camera. The camera hangs under a rig: panning moves the rig, and the zoom is the
/// distance between the two.
/// </summary>
public sealed class MapCameraController : Component
{
    public const string MinCameraZKey = "_MinCameraZ";

    /// <summary>How far beyond the nearest zoom the camera rests.</summary>
    public const float RestingZoomOffset = 7;

    private const float WideZoomOffset = 16;
    private const float QuickZoomSpeed = 7;
    private const float SlowZoomSpeed = 3;
    private const float GoToSpeed = 2;
    private const float ZoomPerNotch = 0.01f;
    private const float ZoomPerPinchedPixel = 0.00015f;
    private const float DragFriction = 6;

    // Easing never arrives by itself, and only a camera at rest gets a sharp picture and idle frames.
    private const float SettledZoom = 0.05f;
    private const float SettledStep = 0.0002f;

    private Camera _camera = null!;
    private float _zoomSpeed = 8;
    private bool _isDragging;
    private bool _isControlledByAnimation;
    /// <summary>
    /// Null while no pinch is under way, so that a new one starts from its own first distance.
    /// </summary>
    private float? _fingerDistance;
    /// <summary>
    /// In world units per frame. It is subtracted from the rig's position, and also carries the
    /// glide after a release and the pull of the border.
    /// </summary>
    private Vector2 _dragDelta;
    /// <summary>
    /// The way still to go, not a place: whatever else moves the rig meanwhile shifts the end of
    /// the flight as well.
    /// </summary>
    private Vector2 _targetDelta;
    private float _targetDeltaSpeed;

    public required SceneObject CameraRig { get; init; }

    /// <summary>What the camera copies while <see cref="Animator"/> flies it.</summary>
    public required SceneObject CameraAnimationTarget { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The part of the world that the camera springs back into.</summary>
    public required Box Border { get; init; }

    public required float MinZoom { get; init; }
    public required float MaxZoom { get; init; }

    /// <summary>Where the developer key 1 zooms to; 2 and 3 have the next two.</summary>
    public float SubZoneZoom { get; init; }

    public float AreaZoom { get; init; }
    public float ZoneZoom { get; init; }
    public float ScrollSensitivity { get; init; } = 10;
    public float EdgeSpringStiffness { get; init; } = 2;

    public float CurrentZoom { get; private set; }
    public float TargetZoom { get; private set; }

    public void Init(Camera camera)
    {
        _camera = camera;
        TargetZoom = CurrentZoom = Vector3.Distance(camera.Owner.Position, CameraRig.Position);
        Services.Audio.SetEventParameter(Sounds.Ambience, AudioParameters.Distance, CurrentZoom);
    }

    /// <summary>
    /// The speed is a rate: at 2, a frame of 0.02 s covers 4% of the remaining way, so the flight
    /// slows as it nears its end.
    /// </summary>
    public void SetCameraTarget(Vector2 position, float speed) =>
        (_targetDelta, _targetDeltaSpeed) = (position - CameraRig.Position.XY(), speed);

    public void SetCameraPosition(Vector2 position) => CameraRig.Position = position.WithZ(CameraRig.Position.Z);

    /// <summary>Leaves the hero and flies to a place.</summary>
    public void GoTo(Vector2 position)
    {
        SetCameraTarget(position, GoToSpeed);
        ResetZoom();
        Services.LocalView.CameraFollowPlayer.Value = false;
    }

    public void ResetZoom() => SetZoom(MinZoom + RestingZoomOffset);

    /// <summary>
    /// Unlike Zoom, this does not clamp, so the caller must pass a value within range.
    /// </summary>
    public void SetZoom(float value) => (_zoomSpeed, TargetZoom) = (QuickZoomSpeed, value);

    /// <summary>Jumps to a wide view, from which the next zoom is slow.</summary>
    public void SetZoomToMax()
    {
        _zoomSpeed = SlowZoomSpeed;
        // Setting both values skips the easing. The view is 16 beyond MinZoom, whatever MaxZoom
        // is.
        TargetZoom = CurrentZoom = MinZoom + WideZoomOffset;
    }

    /// <summary>
    /// Keeps the zoom speed as it is, so after SetZoomToMax the approach is slow.
    /// </summary>
    public void FocusIn() => TargetZoom = MinZoom;

    /// <summary>A positive factor zooms in, always on the middle of the view.</summary>
    public void Zoom(float factor) =>
        TargetZoom = Maths.Clamp(TargetZoom * (1 - ScrollSensitivity * factor), MinZoom, MaxZoom);

    public Vector3 ScreenToWorldPoint(Vector2 screenPos) => _camera.ScreenToWorldPoint(screenPos);

    public void PlayCameraAnimation(CameraAnimation animation, Action onComplete) =>
        StartRoutine(Animate(animation, onComplete));

    protected override void OnStart()
    {
        var hub = Services.Messenger;
        Own(hub.Subscribe<MapInputBeginDragMessage>(_ => _isDragging = true));
        Own(hub.Subscribe<MapInputDragMessage>(_ => _isDragging = true));
        Own(hub.Subscribe<MapInputEndDragMessage>(_ => _isDragging = false));
        // With the default sensitivity of 10, a scroll of 1 takes off a tenth: a target of 20
        // becomes 18.
        Own(hub.Subscribe<MapInputScrollMessage>(message => Zoom(message.Data.Scroll.Y * ZoomPerNotch)));
        Own(hub.Subscribe<GoToAreaMessage>(GoToArea));
        // Negated because the camera sits at minus the zoom on its local Z axis.
        Material.Globals.Set(MinCameraZKey, -MinZoom);
        TargetZoom = MinZoom + RestingZoomOffset;
    }

    protected override void OnUpdate()
    {
        if (_isControlledByAnimation)
        {
            _camera.Owner.Position = CameraAnimationTarget.Position;
            _camera.Owner.Rotation = CameraAnimationTarget.Rotation;
            return;
        }

        // Keys and pinch come first, as they set the target that EaseZoom reads. Pan comes last,
        // so that a drag is measured at this frame's zoom.
        ReadDeveloperKeys();
        Pinch();
        EaseZoom();
        Pan();
    }

    private void GoToArea(GoToAreaMessage message)
    {
        var labels = ServiceLocator<ISubZoneHelper>.Service!;
        GoTo(labels.GetWorldPosition(message.Area, message.SubArea).XY());
        labels.EmphasisArea(message.Area, message.SubArea);
    }

    private IEnumerator<Wait> Animate(CameraAnimation animation, Action onComplete)
    {
        _isControlledByAnimation = true;
        Animator.SetTrigger(animation.ToString());
        // Waits a frame before the first look at the animator, so that the trigger can take
        // effect. A missing state ends the loop too, since a comparison with null is false.
        do yield return Wait.Frame;
        while (Animator.State()?.NormalisedTime <= 1);

        (_zoomSpeed, _isControlledByAnimation, CurrentZoom) = (QuickZoomSpeed, false, TargetZoom);
        onComplete();
    }

    private void ReadDeveloperKeys()
    {
        if (App.Input.WasPressed(Key.Digit1))
            TargetZoom = SubZoneZoom;
        if (App.Input.WasPressed(Key.Digit2))
            TargetZoom = AreaZoom;
        if (App.Input.WasPressed(Key.Digit3))
            TargetZoom = ZoneZoom;
    }

    private void Pinch()
    {
        // Needs exactly two touches; a third finger or the end of the drag resets the pinch.
        if (!_isDragging || App.Input.Touches is not [var first, var second])
        {
            _fingerDistance = null;
            return;
        }

        var distance = Vector2.Distance(first.Position, second.Position);
        // The first frame compares the distance with itself and changes nothing. Spreading the
        // fingers by 100 pixels then gives 0.015, which at a sensitivity of 10 takes a target of
        // 20 to 17.
        Zoom((distance - (_fingerDistance ?? distance)) * ZoomPerPinchedPixel);
        _fingerDistance = distance;
    }

    private void EaseZoom()
    {
        var zoom = Maths.Lerp(CurrentZoom, TargetZoom, Clock.Delta * _zoomSpeed);
        CurrentZoom = MathF.Abs(zoom - TargetZoom) < SettledZoom ? TargetZoom : zoom;
        // An exact comparison works because a settled zoom is set to the target itself, so a
        // resting camera posts no audio events.
        if (CurrentZoom != -_camera.Owner.LocalPosition.Z)
        {
            Services.Audio.PostEventArgs(
                AudioEvents.DistanceToWorld,
                new OnAmbiencePerspectiveChange(AudioParameters.Distance, CurrentZoom)
            );
        }
        _camera.Owner.LocalPosition = new Vector3(0, 0, -CurrentZoom);
    }

    private void Pan()
    {
        // After a release the drag fades: a frame of 0.02 s keeps 88% of it. The clamp stops a
        // long frame from reversing it.
        _dragDelta = _isDragging ? DraggedDistance() : _dragDelta * Maths.Clamp01(1 - DragFriction * Clock.Delta);

        var position = _camera.Owner.Position.XY();
        // Zero inside the border. At 3 beyond the right edge it is 3, and a frame of 0.02 s with a
        // stiffness of 2 adds 0.12 to the drag, which pulls the rig back left.
        var outside = position - Vector2.Clamp(position, Border.Min, Border.Max);
        _dragDelta += outside * Clock.Delta * EdgeSpringStiffness;

        var step = _targetDelta * Maths.Clamp01(Clock.Delta * _targetDeltaSpeed);
        _targetDelta -= step;
        // The drag is subtracted because the ground should follow the finger, so the camera moves
        // the other way.
        if ((step - _dragDelta).Length() > SettledStep)
            CameraRig.Position += (step - _dragDelta).WithZ(0);
    }

    // The held mouse is among the touches.
    private Vector2 DraggedDistance()
    {
        var (touches, pointer, movement) = (App.Input.Touches, App.Input.PointerPosition, Vector2.Zero);
        // The average lets two fingers moving together count once, while opposite movements of a
        // pinch cancel out. Without touches the loop is skipped, so nothing is divided by zero.
        for (var index = 0; index < touches.Count; index++)
            movement += touches[index].Delta / touches.Count;
        // Projecting both points turns pixels into world units at the present zoom.
        return (ScreenToWorldPoint(pointer + movement) - ScreenToWorldPoint(pointer)).XY();
    }
}
