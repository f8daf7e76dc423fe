namespace Farhold.Engine.Rendering;

/// <summary>A component beside a <see cref="Camera"/> that reworks the camera's finished picture.</summary>
public interface ICameraEffect
{
    /// <summary>Reworks the part of the canvas inside <see cref="Camera.CanvasClip"/>.</summary>
    void Apply(SKCanvas canvas, Camera camera);

    /// <summary>The point of the plain picture that is shown at a viewport point.</summary>
    Vector2 SourceOf(Vector2 viewportPoint, Camera camera);
}
