/*
 * Holds the shared colours and brushes, and the mixing that derives further tones from them.
 * Colours are written as alpha, red, green, blue, and a plain colour converts to a Brush where one
 * is expected. Lighter and Darker both go through Mix, towards white and towards Ink.
 */
namespace Farhold.Game.Art;

/// <summary>The interface's colours. Light comes from above, so ramps darken downwards.</summary>
public static class Palette
{
    public static readonly SKColor Ink = 0xff0b070d;
    public static readonly SKColor Night = 0xff15101a;
    public static readonly SKColor Plum = 0xff342a3c;
    public static readonly SKColor Wine = 0xff703458;
    public static readonly SKColor Brass = 0xffc89a48;
    public static readonly SKColor Cream = 0xfff6ecd8;
    public static readonly SKColor Muted = 0xffb0a4b8;
    public static readonly SKColor Sepia = 0xff3d2812;
    public static readonly SKColor Rust = 0xff7c2014;
    public static readonly SKColor Moss = 0xff1e5a14;
    public static readonly SKColor Good = 0xff7ce06a;
    public static readonly SKColor Bad = 0xffff6a58;
    public static readonly SKColor Buff = 0xff00ff00;
    public static readonly SKColor Debuff = 0xffff0000;
    public static readonly SKColor GoalOpen = 0xffffe892;
    /// <summary>
    /// Doubles as a marker: Skins.DyedSlot compares against this exact value to paint an empty
    /// slot, so no rarity may use the same colour.
    /// </summary>
    public static readonly SKColor Vacant = 0xff2e2e2e;
    /// <summary>
    /// Static fields are set in the order they are written. A field built from Ink, Plum, Night or
    /// Brass must stay below it, or it would silently read a transparent zero colour.
    /// </summary>
    public static readonly SKColor Scrim = Ink.WithAlpha(165);

    public static readonly Brush Gold = Brush.Down(0xfffff3c4, 0xffe8bc60, 0xff9a6620);
    public static readonly Brush Steel = Brush.Down(0xfff0e8f4, 0xffaea2ba, 0xff655a72);
    public static readonly Brush Copper = Brush.Down(0xffff9878, 0xffc03020, 0xff601414);
    public static readonly Brush Gem = Brush.Down(0xffffffff, 0xff70d8ff, 0xff2060c0);
    public static readonly Brush Flame = Brush.Down(0xfffffbe0, 0xffffc84a, 0xfff0641c);
    public static readonly Brush Leaf = Brush.Down(0xffc8ff98, 0xff28b028);
    public static readonly Brush Slate = Brush.Down(Plum, Night);
    public static readonly Brush Green = Brush.Down(0xff62c044, 0xff1a5a1e);
    public static readonly Brush Red = Brush.Down(0xffd83c2c, 0xff601014);
    public static readonly Brush Blue = Brush.Down(0xff4690dc, 0xff16346c);
    public static readonly Brush Amber = Brush.Down(0xfff0b03c, 0xff8a4a10);
    public static readonly Brush Violet = Brush.Down(0xffa060e0, 0xff40206c);
    public static readonly Brush Ash = Brush.Down(0xff6c6674, 0xff2c2832);

    /// <summary>A colourless ramp, for whatever gets its colour from a tint.</summary>
    public static readonly Brush Pale = Brush.Down(0xffffffff, 0xffdadada, 0xff8c8c8c);

    public static readonly Brush Parchment = Brush.Radial(0xfff6e8c4, 0xfff0dcb0, 0xffdfc28a);
    public static readonly Brush Well = Ink.WithAlpha(130);
    public static readonly Brush Shadow = Ink.WithAlpha(190);
    public static readonly Brush Gloss = Brush.Down(0x50ffffff, 0x08ffffff);
    public static readonly Brush Hairline = Brush.Line(Brass.WithAlpha(130), 1.5f);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        // The three-part constructor makes the result opaque whatever alpha went in, so call
        // WithAlpha after mixing, not before. Keep the amount within 0 to 1, as Lerp does not
        // clamp. The cast drops fractions: red 52 mixed 0.25 towards 255 is 102.75, which becomes
        // 102.
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));

        byte Mix(byte start, byte end) => (byte)float.Lerp(start, end, amount);
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    /// <summary>
    /// The full amount ends at Ink, not at black.
    /// </summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Ink, amount);
}
