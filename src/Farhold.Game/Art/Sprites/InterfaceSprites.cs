/*
 * Supplies the small pictures of the interface from two sources: a table of plain glyphs, each
 * with its own fill, and a few composed emblems. Seal and Holder both build on OnMedallion, which
 * paints a rimmed disc and then lets a callback draw the sign on top. PaintExperience draws its
 * badge from bare shapes. Gilded reads the same glyph table, so a change to a row there shows in
 * both places.
 */
namespace Farhold.Game.Art;

/// <summary>The icons and emblems of bars, menus and reward lists.</summary>
internal static class InterfaceSprites
{
    private const float Size = Painted.IconSize;

    /// <summary>
    /// Path is the whole sprite name and also the key for Gilded, whose Single throws when a path
    /// is missing or listed twice. Icons may repeat, as cog does.
    /// </summary>
    private static readonly (string Path, string Icon, Brush Fill)[] Glyphs =
    [
        ("UI/Icons/topbar_coin01", "two-coins", Palette.Gold),
        ("UI/Icons/gem", "cut-diamond", Palette.Gem),
        ("UI/Icons/Botbar_Bag01", "knapsack", Palette.Steel),
        ("UI/Icons/Botbar_Chest", "locked-chest", Palette.Gold),
        ("UI/Icons/Botbar_Events01", "laurels-trophy", Palette.Gold),
        ("UI/Icons/Botbar_Guild04", "knight-banner", Palette.Gold),
        ("UI/Icons/Botbar_Letter01", "chat-bubble", Palette.Gold),
        ("UI/Icons/Botbar_Scroll01", "scroll-unfurled", Palette.Gold),
        ("UI/Icons/Botbar_Settings", "cog", Palette.Gold),
        ("UI/Icons/Botbar_Skill01", "spell-book", Palette.Gold),
        ("UI/Icons/EquippedIcon01", "checked-shield", Palette.Leaf),
        ("UI/Icons/CharacterScreen/Attack", "crossed-swords", Palette.Flame),
        ("UI/Icons/CharacterScreen/Health", "hearts", Palette.Copper),
        ("UI/Icons/CharacterScreen/Skill Points", "star-swirl", Palette.Gem),
        ("UI/UiFrameWork/ButtonMain01", "ringing-bell", Palette.Gold),
        ("UI/UiFrameWork/ButtonHero01", "visored-helm", Palette.Steel),
        ("UI/UiFrameWork/ButtonMap01", "treasure-map", Palette.Steel),
        ("UI/UiFrameWork/ButtonCombat01", "crossed-swords", Palette.Steel),
        ("UI/UiFrameWork/ButtonGuild01", "open-treasure-chest", Palette.Steel),
        ("UI/UiFrameWork/SettingsBannerGears00", "cog", Palette.Gold),
        ("UI/UiFrameWork/GuildilvlIcon00", "breastplate", Palette.Gold),
        ("UI/UiFrameWork/TowerlvlIcon00", "stone-tower", Palette.Gold),
    ];

    /// <summary>One of the plain icons in gold, whatever its own metal.</summary>
    public static Sprite Gilded(string path) =>
        Painted.Icon(Glyphs.Single(glyph => glyph.Path == path).Icon, Palette.Gold);

    /// <summary>
    /// Glyphs use the fill in their row as it stands, whereas the goods tables hold a colour that
    /// is first made vivid.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        [
            .. Glyphs.Select(glyph => (glyph.Path, Painted.Icon(glyph.Icon, glyph.Fill))),
            ("Check", Painted.Picture(Size, Size, PaintExperience)),
            ("UI/Icons/TravelIcons/BoatIcon", Painted.Cameo(new("sailboat", Hues.Water))),
            ("UI/Icons/TravelIcons/FlightIcon", Painted.Cameo(new("feathered-wing", Hues.Frost))),
            ("UI/Icons/QuestAvalible", Seal(Palette.Flame, Palette.Gold, "M0-26V6M0 26v.1")),
            ("UI/Icons/QuestDone", Seal(Palette.Leaf, Palette.Gold, "M-22 2L-7 19L22-18")),
            (
                "UI/Icons/QuestCompletedGrey",
                Seal(Palette.Steel, Palette.Steel, "M-14-14C-14-34 18-32 14-12C12-4 0-4 0 7M0 27v.1")
            ),
            ("UI/UiFrameWork/CoinHolder00", Holder("two-coins", Palette.Gold)),
            ("UI/UiFrameWork/GemHolder01", Holder("cut-diamond", Palette.Gem)),
            ("UI/UiFrameWork/SkillButton00", Skins.ButtonFace(Palette.Blue)),
            ("UI/UiFrameWork/SkillButton02", Skins.ButtonFace(Palette.Green)),
            (
                "UI/UiFrameWork/Glint",
                Skins.Rounded(0, Brush.Across(Palette.Brass.WithAlpha(110), Palette.Brass.WithAlpha(0)))
            ),
        ];

    /// <summary>
    /// The sign is SVG path data around the centre, stroked 14 wide. In QuestAvalible it runs from
    /// 26 above the centre to 6 below, and the second stroke, only 0.1 long, is the dot of the
    /// exclamation mark.
    /// </summary>
    private static Sprite Seal(Brush fill, Brush rim, string sign) =>
        OnMedallion(fill, rim, canvas => canvas.Shape(sign, Brush.Line(Palette.Ink, 14)));

    /// <summary>
    /// An icon square of 0.56 of the size has a half diagonal of about 0.40, so its corners stay
    /// inside the disc's radius of 0.42.
    /// </summary>
    private static Sprite Holder(string icon, Brush fill) =>
        OnMedallion(Palette.Slate, Palette.Gold, canvas => canvas.Icon(icon, SKPoint.Empty, Size * 0.56f, fill));

    /// <summary>
    /// The callback runs while the origin is still at the middle of the picture, so it must draw
    /// around zero, and it runs last so that disc and rim don't cover it.
    /// </summary>
    private static Sprite OnMedallion(Brush fill, Brush rim, Action<SKCanvas> paint) =>
        Painted.Picture(
            Size,
            Size,
            (canvas, box) =>
            {
                using var placement = canvas.At(box.Middle());
                // A radius of 0.42 leaves 0.08 of the size on each side for the outer half of the
                // rim.
                canvas.Disc(SKPoint.Empty, Size * 0.42f, fill);
                canvas.Ring(SKPoint.Empty, Size * 0.42f, rim);
                paint(canvas);
            }
        );

    private static void PaintExperience(SKCanvas canvas, SKRect box)
    {
        // Four strokes around the centre: two crossing diagonals for the X, then a stem with a
        // bowl for the P.
        const string Letters = "M-27-15L-6 15M-6-15L-27 15M8 15V-15H18C31-15 31 3 18 3H8";
        using var placement = canvas.At(box.Middle());
        // Sixteen points, 22.5 degrees apart, alternate between radius 60 and 45, which gives a
        // star with eight tips.
        SKPoint[] star =
        [
            .. Enumerable.Range(0, 16).Select(point => Shapes.Polar(point * 22.5f, point % 2 == 0 ? 60 : 45)),
        ];
        canvas.Polygon(star, Brush.Line(Palette.Ink, 6), Palette.Gold);
        // With a radius of 40 it stays inside the star's inner points at 45, so a gold border
        // remains all round.
        canvas.Disc(SKPoint.Empty, 40, Brush.Line(Palette.Ink, 5), Palette.Blue);
        // The same letters are stroked 13 and 7 wide, which leaves 3 units of shadow on either
        // side of the light line.
        canvas.Shape(Letters, Palette.Shadow.Stroke(13), Icons.Tint(Hues.Frost).Stroke(7));
    }
}
