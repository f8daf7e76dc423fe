/*
 * Multiplies a sprite's tint by its material's colours and, where the material has an outline
 * colour, lays a widened silhouette beneath the sprite. Silhouettes are white and cached by sprite
 * and width step, so the outline's colour and fade are applied only when drawing.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Farhold.Engine.Rendering;

/// <summary>Applies the tint and outline of a material to a sprite.</summary>
public static class MaterialEffects
{
    private const float DefaultOutlineWidth = 0.4f;
    private const float WidestOutline = 0.1f;
    private const int OutlineSteps = 16;
    private const int OutlineCopies = 16;

    /// <summary>
    /// A silhouette refers back to its sprite, but an entry in this table does not keep its key
    /// alive, as one in a dictionary would.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, ConcurrentDictionary<int, Sprite>> Silhouettes = [];

    public static Colour Tinted(Colour colour, Material? material)
    {
        if (material is null)
            return colour;

        // Only the colour channels end up doubled: a tint alpha of 0.5 still halves the opacity.
        var tint = material.GetColour(MaterialKeys.Tint, Colour.Grey);
        return colour * material.GetColour(MaterialKeys.Colour) * (tint * 2).WithAlpha(tint.A);
    }

    public static void Draw(
        Sprite sprite,
        SKCanvas canvas,
        SKRect bounds,
        Colour tint,
        Material? material,
        float restScale
    )
    {
        tint = Tinted(tint, material);
        DrawOutline(sprite, canvas, bounds, tint.A, material, restScale);
        sprite.Draw(canvas, bounds, tint, restScale);
    }

    /// <summary>Draws the outline that the material asks for, if any, for the sprite to be drawn over.</summary>
    public static void DrawOutline(
        Sprite sprite,
        SKCanvas canvas,
        SKRect bounds,
        float alpha,
        Material? material,
        float restScale
    )
    {
        if (material?.Has(MaterialKeys.OutlineColour) != true)
            return;

        // Rounding to steps limits a sprite to 16 cached silhouettes. The default 0.4 gives 6.4,
        // so step 6; widths below about 0.03 give step 0 and no outline.
        var step = Maths.RoundToInt(
            Maths.Clamp01(material.GetFloat(MaterialKeys.OutlineWidth, DefaultOutlineWidth)) * OutlineSteps
        );
        if (step > 0)
            Silhouettes
                .GetOrCreateValue(sprite)
                .GetOrAdd(step, Silhouette, sprite)
                .Draw(canvas, bounds, material.GetColour(MaterialKeys.OutlineColour).Faded(alpha), restScale);
    }

    private static Sprite Silhouette(int step, Sprite sprite)
    {
        // A sprite of 100 by 60 at step 8 gets 60 * 0.1 * 8 / 16 = 3 units.
        var width = MathF.Min(sprite.Width, sprite.Height) * WidestOutline * step / OutlineSteps;
        return new Sprite(sprite.Width, sprite.Height, Paint)
        {
            Border = sprite.Border,
            Resizable = sprite.Resizable,
            Bleed = sprite.Bleed + width * 2,
        };

        void Paint(SKCanvas canvas, SKRect bounds)
        {
            for (var i = 0; i < OutlineCopies; i++)
            {
                var offset = Maths.Direction(360f * i / OutlineCopies) * width;
                sprite.Draw(canvas, bounds with { Location = new SKPoint(offset.X, offset.Y) });
            }
            // SrcIn keeps the alpha of the overlaid copies and makes their colour white, ready for
            // tinting. It affects the whole clip, so this needs a canvas of its own.
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    }
}
