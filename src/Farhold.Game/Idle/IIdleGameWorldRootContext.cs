namespace Farhold.Game.Idle;

/// <summary>The idle world root, as the scene handlers and the combat playback see it.</summary>
public interface IIdleGameWorldRootContext
{
    Shaker Shaker { get; }

    /// <summary>Lets the camera ease to a field of view.</summary>
    void SetSmoothZoomTarget(float zoomTarget);

    void SetInstantZoom(float zoom);
}
