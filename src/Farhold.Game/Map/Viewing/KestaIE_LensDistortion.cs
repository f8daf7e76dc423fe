namespace Farhold.Game.Map.Viewing;

/// <summary>The map camera's lens: a slight bulge that grows with the camera's height, and dark edges.</summary>
public sealed class KestaIE_LensDistortion : Lens
{
    private const string ShaderName = "Hidden/KestaIE_LensDistortion";

    public float Distortion { get; set; } = 0.6f;
    public float Distance { get; init; } = 80;
    public float Vignette { get; init; } = 1;
    public float MidPoint { get; init; } = 1;
    public Colour VignetteColor { get; init; } = Colour.Black;

    /// <summary>Where on the screen that which is seen at a point would lie without the lens.</summary>
    public Vector2 Undistort(Vector2 screenPoint)
    {
        var camera = Owner.Require<Camera>();
        return camera.ViewportToScreenPoint(SourceOf(camera.ScreenToViewportPoint(screenPoint), camera));
    }

    // Set every frame and not only for each picture: taps and pins go by the same values as the drawing.
    protected override void OnLateUpdate() =>
        (Material ??= new Material(ShaderName))
            .Set(MaterialKeys.Distortion, Distortion)
            .Set("_Distance", Distance)
            .Set("_AspectCorrectionX", Owner.Require<Camera>().Aspect * 0.5f)
            .Set(MaterialKeys.Vignette, Vignette)
            .Set(MaterialKeys.VignetteMidPoint, MidPoint)
            .Set(MaterialKeys.VignetteColour, VignetteColor);

    protected override void OnDisable() => Material = null;
}
