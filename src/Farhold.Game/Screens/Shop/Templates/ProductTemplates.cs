/*
 * Lays out the tappable tiles of the shop and binds their parts to data keys, so one layout can
 * serve products that differ in images, amounts, timer or stock. The small and big tiles pass
 * their own content to a shared shell, which adds the card, backdrop, rim, tap and the veil for an
 * unavailable product. The free chest builds a stack of its own, with an animated chest and a
 * fixed watch plate in place of a price. Nothing here reads a product, so a key renamed here must
 * also be renamed where the tile's context is filled.
 */
using Farhold.Game.Screens.Shopping.Painting;
using static Farhold.Game.Screens.Shopping.Templates.ShopPieces;

namespace Farhold.Game.Screens.Shopping.Templates;

/// <summary>The tiles of the shop. A product's first image is its backdrop, and the others are stacked on that.</summary>
internal static class ProductTemplates
{
    /// <summary>
    /// A share of the tile's width, used twice in the big tile: the art ends where the texts begin,
    /// so both move together when it changes.
    /// </summary>
    private const float TextColumnStart = 0.42f;

    private static readonly Sprite FreeBackdrop = ProductSprites.Backdrop(0xff28905c);

    [Template("ProductSmall")]
    private static SceneObject Small() =>
        Tile(
                Caption().FontSize(22).Dock(Edge.Top, 40, 18, Gap.Medium).BindText("Name"),
                Art(214).At(Alignment.Top, 0, -42),
                Row(Amounts(34)).Dock(Edge.Bottom, 48, 88, Gap.Small),
                Price().Dock(Edge.Bottom, 62, 20, 24),
                Column(Gap.Tiny, Stock(), Timer()).At(Alignment.TopLeft, Gap.Small, -64),
                ValueBadge().Over(Alignment.Top, 0, -1)
            )
            .Size(268, 384);

    // An offer popup shows any product on this tile, so it answers to the small tile's keys as well.
    [Template("ProductBig")]
    private static SceneObject Big()
    {
        var texts = Column(
            Gap.Tiny,
            Caption().Ink(Palette.GoalOpen).BindText("Title"),
            Title().BindText("Name"),
            Detail().Ink(Palette.Cream).BindText("SubTitle"),
            Row(Gap.Large, Amounts(32)).Height(52),
            Cells(88, 88).Height(92).BindList("Items").BindActive("BannerEnabled"),
            Spacer(Gap.Tiny),
            Price().Size(250, 68)
        );
        // On a tile 1000 wide the texts run from 420 to the right edge less the medium gap, and
        // the art keeps the first 420. Both stretch with the tile, which has a fixed height but no
        // fixed width.
        texts.Centred().Rect().SetEdges(new(TextColumnStart, 0), Vector2.One, Vector2.Zero, new(-Gap.Medium, 0));
        var art = Node("Art", Art(290).At(Alignment.Centre, 6, 22), Row(Timer(), Stock()).Dock(Edge.Bottom, 36, 22));
        art.Rect().SetEdges(Vector2.Zero, new(TextColumnStart, 1), Vector2.Zero, Vector2.Zero);

        // The named node sits inside an outer stack, so the tile keeps the small tile's name for
        // its keys while the outer stack takes the height and the growth.
        var tile = Tile(art, texts, ValueBadge().At(Alignment.TopLeft, 18, -18));
        return Stack(tile.AsNode("ProductSmall")).Height(396).Grow();
    }

    /// <summary>
    /// Does not go through the shared shell, so it has no image keys and no veil for an unavailable
    /// state. The chest is 236 wide and stands 60 in from the left, and the texts start at 352 to
    /// stay clear of it.
    /// </summary>
    [Template("FreeChest")]
    private static SceneObject FreeChest() =>
        Stack(
                Skin(FreeBackdrop),
                Node("ChestListItem", ChestContainer(236).At(Alignment.Left, 60, 18)).AsNode("ChestListItem"),
                Column(
                        Gap.Tiny,
                        Title().BindText("Header"),
                        Detail().Ink(Palette.Cream).BindText("Content"),
                        Spacer(Gap.Tiny),
                        PricePlate(Palette.Blue, Glyph("play-button", 34, Palette.Cream), Heading("Watch"))
                            .Size(250, 68)
                    )
                    .Centred()
                    .Fill(352, 0, Gap.Medium, 0),
                Skin(GiltRim)
            )
            .Height(230)
            .Grow()
            .Tappable()
            .OnTap("Clicked");

    /// <summary>
    /// The order is the layering: card, backdrop, rim, then the caller's content, and the veil last
    /// so that it covers everything when the product is unavailable. The whole stack takes the tap,
    /// so content passed in needs no handler of its own.
    /// </summary>
    private static SceneObject Tile(params SceneObject[] content) =>
        Stack([
                Skin(Skins.Card),
                Skin(null).BindImage("Image1").BindActive("Image1Enabled"),
                Skin(GiltRim),
                .. content,
                Skin(
                        Veil,
                        TitleRibbon(cloth: Palette.Ash)
                            .Width(260)
                            .At(Alignment.Centre)
                            .Its(Inner.Title, title => title.BindText("UnavailableText"))
                    )
                    .BindActive("Unavailable"),
            ])
            .Tappable()
            .OnTap("Clicked");

    /// <summary>
    /// Starts at 2 because the shell has already used Image1 as the backdrop. The second argument
    /// of Range is a count, so with an ImageCount of 4 it gives 2, 3 and 4, each with its own
    /// switch such as Image2Enabled.
    /// </summary>
    private static SceneObject Art(float size) =>
        Stack([
                .. Enumerable
                    .Range(2, ShopProductBuilder.ImageCount - 1)
                    .Select(i => Picture().BindImage($"Image{i}").BindActive($"Image{i}Enabled")),
            ])
            .Size(size);

    private static SceneObject[] Amounts(float fontSize) =>
        [Amount(GemIcon, "Gems", fontSize), Amount(GoldIcon, "Gold", fontSize)];

    /// <summary>
    /// One key drives both the text and the visibility: "Gems" fills the label, and "GemsEnabled"
    /// decides whether the tag is there at all.
    /// </summary>
    private static SceneObject Amount(string icon, string key, float fontSize) =>
        PriceTag(icon).Its(Inner.Label, label => label.FontSize(fontSize).BindText(key)).BindActive($"{key}Enabled");

    private static SceneObject Price() => PricePlate(Palette.Green, Figure().FontSize(28).BindText("Price"));

    /// <summary>
    /// Starts hidden, so a product without a timer shows no empty stopwatch before the bind has
    /// spoken.
    /// </summary>
    private static SceneObject Timer() =>
        Tag(Glyph("stopwatch", 24), SmallFigure().Width(92).BindText("Expiration"))
            .Hidden()
            .BindActive("ExpireTimerEnabled");

    private static SceneObject Stock() =>
        Tag(SmallFigure().BindText("StockText"), SmallFigure("left").Ink(Palette.Muted)).BindActive("StockEnable");

    private static SceneObject Tag(params SceneObject[] content) =>
        Skin(Skins.Pill, content).InRow(Gap.Tiny).Pad(14, 0).Height(36);
}
