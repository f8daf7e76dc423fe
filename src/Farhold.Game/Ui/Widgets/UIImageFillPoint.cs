/*
 * Each update finds where the image's fill ends and moves the markers there. Bars go through
 * AlongBar, which gives a fraction of the size, and dials through PlaceOnDial, which gives a
 * direction and also turns the markers. Both end in Place, which takes an offset from the object's
 * position.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>Keeps markers, such as a spark, on the moving edge of a filled image.</summary>
public sealed class UIImageFillPoint : Component
{
    private UiCanvas? _canvas;

    /// <summary>How far across the bar, or out along the radius, the markers sit.</summary>
    public float Offset { get; init; } = 1;

    /// <summary>The markers. Every direct child joins them at the start.</summary>
    public List<SceneObject> FillPoint { get; init; } = [];

    protected override void OnStart()
    {
        _canvas =
            UiCanvas.Above(Owner)
            ?? throw new NullReferenceException("No Canvas component was found in the parent object!");
        // Leaves out children that are already listed, so no child is added twice.
        FillPoint.AddRange([.. Owner.Children.Except(FillPoint)]);
        if (FillPoint.Count == 0)
            throw new NullReferenceException("List of fill point objects was empty! No child objects found!");
    }

    protected override void OnUpdate()
    {
        if (_canvas is null)
            return;

        var image = Owner.Require<Image>();
        var size = Owner.Rect().Size * _canvas.ScaleFactor;
        if (image.Fill == FillMode.Radial360)
            PlaceOnDial(image, size.X / 2);
        else if (image.Fill is not (FillMode.Horizontal or FillMode.Vertical))
            Log.Error($"Image.fillMethod not implemented: {image.Fill}");
        else if (AlongBar(image) is { } fraction)
            Place((fraction - new Vector2(0.5f)) * size);
        else
            Log.Error($"Image.fillOrigin not implemented: {(int)image.FillOrigin}");
    }

    /// <summary>
    /// Gives the edge as a fraction from the lower left corner; OnUpdate subtracts a half to
    /// measure from the centre. A horizontal bar filled 0.3 from the right, with Offset 1, gives
    /// (0.7, 1), then (0.2, 0.5) of the size. Null means the origin does not suit the fill
    /// direction.
    /// </summary>
    private Vector2? AlongBar(Image image) =>
        (image.Fill, image.FillOrigin) switch
        {
            (FillMode.Horizontal, Edge.Left) => new Vector2(image.FillAmount, Offset),
            (FillMode.Horizontal, Edge.Right) => new Vector2(1 - image.FillAmount, Offset),
            (FillMode.Vertical, Edge.Bottom) => new Vector2(Offset, image.FillAmount),
            (FillMode.Vertical, Edge.Top) => new Vector2(Offset, 1 - image.FillAmount),
            _ => null,
        };

    private void PlaceOnDial(Image image, float radius)
    {
        var angle = image.FillAmount * MathF.Tau;
        var (sin, cos) = MathF.SinCos(angle);
        // Each case starts at its own edge and runs clockwise: from the top, a fill of 0.25 gives
        // (1, 0), the right-hand side, and the markers turn by -90 degrees.
        var direction = image.FillOrigin switch
        {
            Edge.Bottom => new Vector2(-sin, -cos),
            Edge.Right => new Vector2(cos, -sin),
            Edge.Top => new Vector2(sin, cos),
            _ => new Vector2(-cos, sin),
        };
        Place(direction * Owner.LocalScale.XY() * radius * Offset);
        foreach (var marker in FillPoint)
            marker.Rotation = -float.RadiansToDegrees(angle);
    }

    private void Place(Vector2 fromCentre)
    {
        foreach (var marker in FillPoint)
            marker.Position = (Owner.Position.XY() + fromCentre).WithZ(0);
    }
}
