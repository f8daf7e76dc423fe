namespace Farhold.Game.Art;

/// <summary>The text styles: Cinzel names things, Inter Medium informs, Inter Bold counts.</summary>
public static class TypeScale
{
    private const float RarityLift = 0.45f;

    /// <summary>Texts ask for pure colours and for the deeper rarities', which glare or drown on the dark panels.</summary>
    private static readonly Dictionary<SKColor, SKColor> SoftInks = new()
    {
        [SKColors.Red] = Palette.Bad,
        [SKColors.Lime] = Palette.Good,
        [SKColors.Yellow] = Palette.GoalOpen,
        [SKColors.Gray] = Palette.Muted,
        [RarityLook.Trash.Color] = RarityLook.Trash.Color.Lighter(RarityLift / 2),
        [RarityLook.Rare.Color] = RarityLook.Rare.Color.Lighter(RarityLift),
        [RarityLook.Epic.Color] = RarityLook.Epic.Color.Lighter(RarityLift),
    };

    public static readonly TextStyle Title = OnDark(Font.Display, 38, Palette.Cream).In(Palette.Gold);
    public static readonly TextStyle Banner = Title with { Size = 64, Shadow = Palette.Ink };
    public static readonly TextStyle Heading = OnDark(Font.Display, 28, Palette.Cream);
    public static readonly TextStyle Caption = OnDark(Font.Display, 21, Palette.Cream);
    public static readonly TextStyle Body = OnDark(Font.Medium, 24, Palette.Cream) with { LineSpacing = 1.4f };
    public static readonly TextStyle Detail = OnDark(Font.Medium, 20, Palette.Muted);
    public static readonly TextStyle Counter = new(Font.Bold, 38, Palette.Cream);
    public static readonly TextStyle Critical = Counter.In(Palette.Flame) with { Size = 72 };
    public static readonly TextStyle Figure = OnDark(Font.Bold, 24, Palette.Cream);
    public static readonly TextStyle Small = OnDark(Font.Bold, 18, Palette.Cream);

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
            SoftInks = null,
        };

    private static TextStyle OnDark(Font font, float size, SKColor ink) => new(font, size, ink) { SoftInks = SoftInks };
}
