namespace Farhold.Game.Art;

/// <summary>The text styles: Cinzel names things, Inter Medium informs, Inter Bold counts.</summary>
public static class TypeScale
{
    /// <summary>Texts ask for pure colours, which glare or drown on the dark panels.</summary>
    public static readonly IReadOnlyDictionary<SKColor, SKColor> SoftInks = new Dictionary<SKColor, SKColor>
    {
        [SKColors.Red] = Palette.Bad,
        [SKColors.Lime] = Palette.Good,
        [SKColors.Yellow] = Palette.GoalOpen,
        [SKColors.Gray] = Palette.Muted,
    };

    public static readonly TextStyle Title = new TextStyle(Font.Display, 38, Palette.Cream).In(Palette.Gold);
    public static readonly TextStyle Banner = Title with { Size = 64, Shadow = Palette.Ink };
    public static readonly TextStyle Heading = new(Font.Display, 28, Palette.Cream);
    public static readonly TextStyle Caption = new(Font.Display, 21, Palette.Cream);
    public static readonly TextStyle Body = new(Font.Medium, 24, Palette.Cream)
    {
        LineSpacing = 1.4f,
        TagInks = SoftInks,
    };
    public static readonly TextStyle Detail = new(Font.Medium, 20, Palette.Muted) { TagInks = SoftInks };
    public static readonly TextStyle Counter = new(Font.Bold, 38, Palette.Cream);
    public static readonly TextStyle Critical = Counter.In(Palette.Flame) with { Size = 72 };
    public static readonly TextStyle Figure = new(Font.Bold, 24, Palette.Cream) { TagInks = SoftInks };
    public static readonly TextStyle Small = new(Font.Bold, 18, Palette.Cream) { TagInks = SoftInks };

    /// <summary>The style in a colour, or in a ramp such as <see cref="Palette.Gold"/>.</summary>
    public static TextStyle In(this TextStyle style, Brush fill) =>
        fill.Colors is [var only]
            ? style with
            {
                Ink = only,
                Gradient = null,
            }
            : style with
            {
                Ink = SKColors.White,
                Gradient = fill.Colors,
            };

    /// <summary>Dark ink without a rim, for parchment and bubbles.</summary>
    public static TextStyle OnPaper(this TextStyle style, SKColor? ink = null) =>
        style.In(ink ?? Palette.Sepia) with
        {
            Rim = SKColors.Empty,
            TagInks = null,
        };
}
