/*
 * Checks the reading of colour texts, the evaluation of line curves and the smoothness of noise,
 * each directly on the engine's value functions.
 */
using Farhold.Engine.Rendering;

namespace Farhold.Engine.Tests;

public sealed class ValueTests
{
    /// <summary>
    /// Null stands for a text that is refused. Three digits are each doubled, so #2af gives
    /// #22AAFF.
    /// </summary>
    [Theory]
    [InlineData("#2af", "#22AAFF")]
    [InlineData("#2E2e2E", "#2E2E2E")]
    [InlineData("#10203080", "#10203080")]
    [InlineData("Lime", "#00FF00")]
    [InlineData("green", "#008000")]
    [InlineData("2E2E2E", null)]
    [InlineData("#12345", null)]
    [InlineData("#ggg", null)]
    [InlineData("", null)]
    public void Colours_are_read(string text, string? expected) =>
        Assert.Equal(expected, Colour.TryParse(text, out var colour) ? colour.ToString() : null);

    /// <summary>
    /// Time 0.75 lies halfway between the points (0.5, 2) and (1, -1) and gives 0.5; times -1 and 3
    /// take the end values 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(3, -1)]
    public void A_curve_clamps_time_but_not_values(float time, float value) =>
        Assert.Equal(value, Curve.Lines((0, 0), (0.5f, 2), (1, -1)).Evaluate(time), 1e-5f);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Noise_varies_smoothly_along_whole_number_rows(float row)
    {
        var values = Enumerable.Range(0, 2000).Select(i => Noise.At(i / 50f, row)).ToList();
        // A constant would pass the smoothness check below, so the row must also vary.
        Assert.True(values.Max() - values.Min() > 0.4f);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.03f, 0.03f));
    }
}
