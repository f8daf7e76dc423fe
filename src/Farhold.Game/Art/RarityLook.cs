namespace Farhold.Game.Art;

/// <summary>How a frame of one rarity is painted; the best rarities also shine.</summary>
public sealed record RarityLook(SKColor Color, SKColor Darkened, bool Shines = false)
{
    public static readonly RarityLook Trash = new(0xff888777, 0xff636258);
    public static readonly RarityLook Ordinary = new(0xffeeedd8, 0xffb3b2a3);
    public static readonly RarityLook Common = new(0xff06ce5b, 0xff00873a);
    public static readonly RarityLook Rare = new(0xff008aca, 0xff025d87);
    public static readonly RarityLook Epic = new(0xffa85df3, 0xff65309a, Shines: true);
    public static readonly RarityLook Magic = new(0xff32ddf6, 0xff2391a2, Shines: true);
    public static readonly RarityLook Legendary = new(0xffff9100, 0xffa67011, Shines: true);

    /// <summary>The frame of things that have no rarity, such as gold and experience.</summary>
    public static readonly RarityLook Plain = new(SKColors.White, Palette.Plum.Lighter(0.25f));

    private static readonly RarityLook[] Known = [Trash, Ordinary, Common, Rare, Epic, Magic, Legendary, Plain];

    /// <summary>Screens name a rarity only by its colour; any other colour gets a frame to match.</summary>
    public static RarityLook Of(SKColor color) =>
        Array.Find(Known, look => look.Color == color) ?? new(color, color.Darker(0.35f));
}
