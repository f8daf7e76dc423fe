namespace Farhold.Engine.Rendering;

/// <summary>What a <see cref="WorldRenderer"/> draws with: a canvas in its object's units, but with y running down.</summary>
/// <param name="Scale">Pixels per unit of the canvas.</param>
/// <param name="IsSteady">Whether the scale is the same as in the picture before, so that an exact bake pays.</param>
public readonly record struct WorldBrush(SKCanvas Canvas, Camera Camera, float Scale, bool IsSteady)
{
    /// <summary>The part of the canvas that can be seen.</summary>
    public SKRect Visible => Canvas.LocalClipBounds;

    /// <summary>Draws a sprite into a rectangle of the canvas, unless it is out of sight.</summary>
    public void Draw(Sprite sprite, SKRect bounds, Colour tint, Material? material = null)
    {
        var units = sprite.PixelsPerUnit;
        var reach = sprite.Bleed / units + (material is null ? 0 : bounds.Width);
        if (Canvas.QuickReject(SKRect.Inflate(bounds, reach, reach)))
            return;

        var saved = Canvas.Save();
        Canvas.Scale(1 / units);
        var inUnits = SKRect.Create(
            bounds.Left * units,
            bounds.Top * units,
            bounds.Width * units,
            bounds.Height * units
        );
        var restScale = IsSteady ? 0 : Maths.PowerOfTwoAbove(Scale / units);
        MaterialEffects.Draw(sprite, Canvas, inUnits, tint, material, restScale);
        Canvas.RestoreToCount(saved);
    }
}
