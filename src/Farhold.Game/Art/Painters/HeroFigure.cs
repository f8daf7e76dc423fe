namespace Farhold.Game.Art;

/// <summary>How a hero class is dressed in its full-length picture.</summary>
/// <param name="Build">Scales the width of the body.</param>
/// <param name="Power">The icon that hovers over the free hand, if any.</param>
/// <param name="Weapon">Paints the weapon upright, with its grip at the origin.</param>
internal sealed record HeroFigure(
    Face Face,
    SKColor Cloth,
    Brush Metal,
    bool Robed,
    float Build,
    string? Power,
    Action<SKCanvas, SKColor> Weapon
)
{
    /// <summary>The colour of long hair that the face only outlines.</summary>
    public SKColor? Mane { get; init; }

    public static readonly HeroFigure FlameWeaver = new(
        Face.FlameWeaver,
        0xffb02418,
        Palette.Gold,
        Robed: true,
        Build: 1,
        "flame",
        WeaponPainter.Staff
    );

    public static readonly HeroFigure NightHunter = new(
        Face.NightHunter,
        0xff1f7468,
        Palette.Steel,
        Robed: false,
        Build: 0.95f,
        "raven",
        WeaponPainter.Bow
    );

    public static readonly HeroFigure Banshee = new(
        Face.Banshee,
        0xff84307c,
        Palette.Steel,
        Robed: true,
        Build: 0.86f,
        "snowflake-2",
        WeaponPainter.Blade
    );

    public static readonly HeroFigure Savage = new(
        Face.Savage,
        0xff9c5c24,
        Palette.Gold,
        Robed: false,
        Build: 1.1f,
        "triple-scratches",
        WeaponPainter.Axe
    )
    {
        Mane = 0xff5c2c14,
    };

    public static readonly HeroFigure Stranger = new(
        Face.Stranger,
        0xff504858,
        Palette.Steel,
        Robed: true,
        Build: 1,
        null,
        WeaponPainter.Staff
    );
}
