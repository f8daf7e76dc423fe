/*
 * Represents a colour as four floats and carries it between text, SkiaSharp's byte colours, HSV
 * and arithmetic. The operators work on the channels as they stand and may leave the 0 to 1 range;
 * clamping and rounding wait until ToByte, which conversion to SKColor, ToString and ToHsv all go
 * through. Text enters by TryParse, which tries the names first and then hex digits, and Parse
 * turns its failure into an exception.
 */
using System.Globalization;

namespace Farhold.Engine.Rendering;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Values are 0xRRGGBB without alpha, which Rgb supplies. The comparer must support lookup by
    /// character span, or GetAlternateLookup in TryParse throws.
    /// </summary>
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffff,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["silver"] = 0xc0c0c0,
        ["red"] = 0xff0000,
        ["green"] = 0x008000,
        ["lime"] = 0x00ff00,
        ["blue"] = 0x0000ff,
        ["lightblue"] = 0xadd8e6,
        ["yellow"] = 0xffff00,
        ["orange"] = 0xffa500,
        ["brown"] = 0xa52a2a,
        ["cyan"] = 0x00ffff,
        ["magenta"] = 0xff00ff,
        ["purple"] = 0x800080,
    };

    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    /// <summary>
    /// Equals the name "lime"; the name "green" is the darker 0x008000.
    /// </summary>
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Yellow => new(1, 1, 0);

    public static implicit operator Colour(SKColor c) => FromBytes(c.Red, c.Green, c.Blue, c.Alpha);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float by) => new(a.R * by, a.G * by, a.B * by, a.A * by);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Rgb(uint rgb, float alpha = 1) => ((Colour)new SKColor(rgb)).WithAlpha(alpha);

    /// <summary>Hue, saturation and value all run from 0 to 1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value) =>
        SKColor.FromHsv(Maths.Repeat(hue, 1) * 360, Maths.Clamp01(saturation) * 100, Maths.Clamp01(value) * 100);

    public static Colour Lerp(Colour from, Colour to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Outside 0 to 1 it extrapolates: between channels 0 and 1, t = 1.5 gives 0 * -0.5 + 1 * 1.5 =
    /// 1.5.
    /// </summary>
    public static Colour LerpUnclamped(Colour from, Colour to, float t) => from * (1 - t) + to * t;

    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a name such as "lime". Failure gives white.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = White;
        if (Names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var rgb))
        {
            colour = Rgb(rgb);
            return true;
        }
        // The length limit keeps the digits within 32 bits, and the hex specifier alone admits no
        // sign, space or 0x.
        if (
            text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;

        var width = digits.Length <= 4 ? 4 : 8;
        var full = (1u << width) - 1;
        // Without alpha digits, opaque ones are appended, so that alpha is the rightmost channel
        // in every form: #f80 reads as 0xf80, becomes 0xf80f and yields 15/15, 8/15, 0/15 and
        // 15/15.
        if (digits.Length is 3 or 6)
            bits = bits << width | full;
        colour = new Colour(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int fromRight) => (bits >> (fromRight * width) & full) / (float)full;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// Works from the byte colour, so channels are clamped and rounded first, and alpha is dropped.
    /// </summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        ((SKColor)this).ToHsv(out var hue, out var saturation, out var value);
        return (hue / 360, saturation / 100, value / 100);
    }

    /// <summary>As "#RRGGBB", or "#RRGGBBAA" when not opaque.</summary>
    public override string ToString() =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A >= 1 ? "" : $"{ToByte(A):X2}")}";

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest: 0.5 gives 127.5 + 0.5 = 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
