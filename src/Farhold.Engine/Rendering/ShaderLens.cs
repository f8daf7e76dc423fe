/*
 * Redraws a rectangle of a surface through a runtime shader that magnifies its middle and shades
 * it towards the rim. Apply takes a snapshot of the area, hands it to the shader as a child and
 * paints the result over the same pixels. The effect is compiled once and shared by all calls.
 */
namespace Farhold.Engine.Rendering;

/// <summary>A <see cref="LensShape"/> as a shader: next to free on a graphics card, far too slow without one.</summary>
internal static class ShaderLens
{
    /// <summary>
    /// With a bulge of 1, the centre is divided by 1.5, (1, 0) by 1.25 and a corner by 1, so
    /// corners stay put. The uniform names must match the keys in Apply.
    /// </summary>
    private const string Source = """
        uniform shader picture;
        uniform float2 size;
        uniform float bulge;
        uniform float2 shadeRange;
        uniform float4 shade;

        half4 main(float2 pixel) {
            float2 point = 2 * pixel / size - 1;
            float2 source = point / (1 + bulge * 0.5 * (1 - min(0.5 * dot(point, point), 1)));
            float amount = shade.a * smoothstep(shadeRange.x, shadeRange.y, length(point));
            return mix(picture.eval((source + 1) / 2 * size), half4(shade.rgb, 1), amount);
        }
        """;

    private static readonly SKRuntimeEffect Effect =
        SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidOperationException(errors);

    public static void Apply(SKSurface surface, SKRectI area, LensShape shape)
    {
        using var picture = surface.Snapshot(area);
        using var pictureShader = picture.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SpriteDrawing.Smooth
        );
        using var uniforms = new SKRuntimeEffectUniforms(Effect)
        {
            ["size"] = new SKSize(area.Width, area.Height),
            ["bulge"] = shape.Bulge,
            ["shadeRange"] = new SKPoint(shape.ShadeStart, LensShape.ShadeEnd),
            ["shade"] = new[] { shape.Shade.R, shape.Shade.G, shape.Shade.B, Maths.Clamp01(shape.Shade.A) },
        };
        using var children = new SKRuntimeEffectChildren(Effect) { ["picture"] = pictureShader };
        using var shader = Effect.ToShader(uniforms, children);
        // Replaces the pixels, since the shader's result already contains the picture beneath.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };

        var canvas = surface.Canvas;
        canvas.Save();
        // Drops the caller's matrix, so that area counts in surface pixels and the shader's
        // coordinates start at its corner.
        canvas.SetMatrix(SKMatrix.CreateTranslation(area.Left, area.Top));
        canvas.DrawRect(0, 0, area.Width, area.Height, paint);
        canvas.Restore();
    }
}
