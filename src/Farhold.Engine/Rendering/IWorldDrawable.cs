namespace Farhold.Engine.Rendering;

/// <summary>A component that cameras draw: by sorting order, then from far to near, then in tree order.</summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }

    /// <summary>Draws onto a canvas in screen pixels, y down, that is clipped to the camera's viewport.</summary>
    void DrawInWorld(SKCanvas canvas, Camera camera);
}
