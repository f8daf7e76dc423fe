namespace Farhold.Game.Map.Viewing;

/// <summary>
/// Turns what the pointer does on the map into messages, and a tap on the ground into an operation. The markers are
/// its children, so a drag or a turn of the wheel that begins on one of them reaches it too.
/// </summary>
public sealed class MapInputCatcher : Component, IClickHandler, IDragHandler, IScrollHandler
{
    private const float TapPauseSeconds = 0.1f;
    private const float LeastDragPixels = 0.5f;
    private const float OpenDistortion = 0.4f;
    private const float LockedDistortion = 0.01f;

    private Func<Vector2, Task>? _clicked;
    private float _stopDragTimer;
    private PointerEvent? _runningDrag;

    public required KestaIE_LensDistortion LensDistortion { get; init; }

    public static bool IsMapInputEnabled => Services.LocalView.MapInputEnabled.Value;

    /// <param name="handler">Gets the screen position that the tap would have had without the lens.</param>
    public void RegisterClicked(Func<Vector2, Task> handler) => _clicked = handler;

    public void OnScroll(PointerEvent pointer)
    {
        if (!IsMapInputEnabled)
            return;

        StopFollowing();
        _stopDragTimer = TapPauseSeconds;
        Services.Messenger.Publish(new MapInputScrollMessage(pointer));
    }

    public void OnPotentialDrag(PointerEvent pointer)
    {
        if (IsMapInputEnabled)
            Services.Messenger.Publish(new MapInputInitializePotentialDragMessage(pointer));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsMapInputEnabled)
            return;

        _runningDrag = pointer;
        Services.Messenger.Publish(new MapInputBeginDragMessage(pointer));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsMapInputEnabled)
            return;

        _runningDrag = pointer;
        Services.Messenger.Publish(new MapInputDragMessage(pointer));
        if (pointer.Delta.Length() > LeastDragPixels)
            StopFollowing();
    }

    // A drag that began must end even if input was disabled meanwhile, or no tap would ever be taken again.
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsMapInputEnabled && _runningDrag is null)
            return;

        Services.Messenger.Publish(new MapInputEndDragMessage(pointer));
        (_stopDragTimer, _runningDrag) = (TapPauseSeconds, null);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!IsMapInputEnabled || _runningDrag is not null || _stopDragTimer > 0)
            return;

        Services.Messenger.Publish(new MapInputClickMessage(pointer));
        if (_clicked is not { } clicked)
            return;

        var position = pointer.Position = LensDistortion.Undistort(pointer.Position);
        Services.Operations.AddOperation(
            new Operation(
                () => clicked(position),
                LayerName.Center,
                0,
                new(OperationMetadata.OperationSource.MapInput)
            ),
            OperationQueueStrategy.None
        );
    }

    protected override void OnUpdate()
    {
        if (_stopDragTimer > 0)
            _stopDragTimer -= Clock.Delta;
        LensDistortion.Distortion = Services.LocalView.WorldMapUiEnabled.Value ? OpenDistortion : LockedDistortion;
    }

    protected override void OnDisable()
    {
        if (_runningDrag is { } drag)
            OnEndDrag(drag);
    }

    private static void StopFollowing()
    {
        if (Services.LocalView.CameraFollowPlayer.Value)
            Services.LocalView.CameraFollowPlayer.SetAndNotify(false);
    }
}
