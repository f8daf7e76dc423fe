using System.Runtime.CompilerServices;

namespace Farhold.Engine.Rendering;

/// <summary>Takes the colour out of things, as for what is locked or disabled.</summary>
public static class Greyscale
{
    /// <summary>A material in which this value is above 0 draws without colour.</summary>
    public const string MaterialKey = "Greyscale";

    private const float R = 0.3f;
    private const float G = 0.59f;
    private const float B = 0.11f;

    private static readonly ConditionalWeakTable<Sprite, Sprite> Twins = [];

    public static Colour InGrey(this Colour colour)
    {
        var light = colour.R * R + colour.G * G + colour.B * B;
        return new Colour(light, light, light, colour.A);
    }

    /// <summary>The sprite's grey twin, which is baked like any other and so costs no more to draw.</summary>
    public static Sprite InGrey(this Sprite sprite) => Twins.GetValue(sprite, MakeTwin);

    /// <summary>Whatever is drawn until the canvas is restored comes out grey.</summary>
    public static void BeginLayer(SKCanvas canvas)
    {
        using var filter = SKColorFilter.CreateColorMatrix([
            R,
            G,
            B,
            0,
            0,
            R,
            G,
            B,
            0,
            0,
            R,
            G,
            B,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
    }

    private static Sprite MakeTwin(Sprite sprite) =>
        new(
            sprite.Width,
            sprite.Height,
            (canvas, bounds) =>
            {
                BeginLayer(canvas);
                sprite.Paint(canvas, bounds);
                canvas.Restore();
            }
        )
        {
            Name = sprite.Name,
            Border = sprite.Border,
            Resizable = sprite.Resizable,
            Bleed = sprite.Bleed,
            Pivot = sprite.Pivot,
            PixelsPerUnit = sprite.PixelsPerUnit,
        };
}
