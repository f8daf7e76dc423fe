namespace Farhold.Engine.Rendering;

/// <summary>
/// Bulges the middle of its camera's picture, the more the farther away the camera is, and darkens the edges.
/// It is steered by its material: see <see cref="MaterialKeys"/>.
/// </summary>
public class Lens : Component, ICameraEffect
{
    /// <summary>The camera distance at which the distortion value applies in full.</summary>
    private const float FullDistance = 200;

    private readonly CpuLens _cpu = new();

    /// <summary>Without a material the picture stays as it is.</summary>
    public Material? Material
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Vector2 SourceOf(Vector2 viewportPoint, Camera camera) =>
        Shape(camera).SourceOf(viewportPoint * 2 - Vector2.One) / 2 + new Vector2(0.5f);

    public virtual void Apply(SKCanvas canvas, Camera camera)
    {
        if (
            Material is null
            || canvas.Surface is not { } surface
            || canvas.DeviceClipBounds is not { Width: > 1, Height: > 1 } area
        )
            return;

        if (canvas.Context is null)
            _cpu.Apply(surface, area, Shape(camera));
        else
            ShaderLens.Apply(surface, area, Shape(camera));
    }

    private LensShape Shape(Camera camera) =>
        Material is null
            ? default
            : new LensShape(
                MathF.Max(0, Material.GetFloat(MaterialKeys.Distortion) * camera.Owner.Position.Z / -FullDistance),
                Material.GetFloat(MaterialKeys.VignetteMidPoint, 1),
                Material
                    .GetColour(MaterialKeys.VignetteColour, Colour.Black)
                    .Faded(Material.GetFloat(MaterialKeys.Vignette))
            );
}
