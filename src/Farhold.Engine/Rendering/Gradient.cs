/*
 * Finds the two stops around a position and blends their colours; stops must come in ascending
 * order of At, since the search ends at the first one beyond the position.
 */
namespace Farhold.Engine.Rendering;

/// <summary>Colours along the way from 0 to 1.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] stops)
{
    public static Gradient White { get; } = Even(Colour.White);
    public static Gradient FadeOut { get; } = Even(Colour.White, Colour.White.WithAlpha(0));

    /// <summary>The colours at equal distances.</summary>
    public static Gradient Even(params Colour[] colours) =>
        new([.. colours.Select((colour, i) => ((float)i / Math.Max(1, colours.Length - 1), colour))]);

    public Colour Evaluate(float at)
    {
        // With stops at 0, 0.5 and 1, a position of 0.75 blends the last two halfway.
        for (var i = 1; i < stops.Length; i++)
            if (at < stops[i].At)
                return Colour.Lerp(
                    stops[i - 1].Colour,
                    stops[i].Colour,
                    Maths.InverseLerp(stops[i - 1].At, stops[i].At, at)
                );
        // Reached at or past the last stop, and at any position when there is only one.
        return stops.Length == 0 ? Colour.White : stops[^1].Colour;
    }
}
