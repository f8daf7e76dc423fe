/*
 * Builds the shop's page, the rows that the page lists, the waiting overlay and the popups around
 * a purchase. The page holds only a bound list, whose rows in turn bind their own list of
 * products, so what the shop contains is decided by the data. The popups combine shared frames
 * with texts and images bound by key, and the flow that opens a popup must supply those keys. Both
 * purchase results draw their pictures through one helper, which sets a turning halo behind the
 * rest.
 */
using Farhold.Game.App.Templates;
using static Farhold.Game.Screens.Shell.Templates.QuestionTemplates;
using static Farhold.Game.Screens.Shopping.Templates.ShopPieces;

namespace Farhold.Game.Screens.Shopping.Templates;

/// <summary>The shop's page, its rows, and the popups of a purchase.</summary>
internal static class ShopTemplates
{
    private const float TileGap = 18;

    /// <summary>
    /// The root hands over the camera, canvas and centre node that it has made, and the lambda only
    /// puts them into the shop's own root object together with the state it stands for.
    /// </summary>
    [Template("WorldRoots/Shop")]
    private static SceneObject ShopRoot() =>
        WorldRootTemplates.Root(
            (camera, canvas, center) =>
                new ShopWorldRoot
                {
                    State = IngameState.Shop,
                    Camera = camera,
                    Canvas = canvas,
                    CenterNode = center,
                }
        );

    /// <summary>
    /// The outer padding keeps the list clear of the top and bottom bars, while the inner padding
    /// belongs to the column and scrolls along with the rows.
    /// </summary>
    [Template("ShopScreen")]
    private static SceneObject Screen() =>
        Page(Scrolling(Column(24).Pad(Metrics.PageMargin, Gap.Large)).BindList("ShopList"))
            .Pad(0, Metrics.TopBarHeight, 0, Metrics.BottomBarHeight);

    [Template("ShopRow")]
    private static SceneObject ProductRow() => Row(TileGap).BindList("Products");

    /// <summary>
    /// Shows only a title between two dividers that share the width left over by the ribbon. It
    /// still binds a list of products like the other row, but in a row that starts hidden.
    /// </summary>
    [Template("ShopRowBanner")]
    private static SceneObject BannerRow() =>
        Row(
                Gap.Small,
                Divider().Grow(),
                TitleRibbon().Width(500).Its(Inner.Title, title => title.BindText("Title")),
                Divider().Grow(),
                Row().Hidden().BindList("Products")
            )
            .Pad(0, Gap.Tiny);

    [Template("DarkLoading")]
    private static SceneObject DarkLoading()
    {
        // Built before the rest because the dots component needs the label found on this very
        // caption. Require would have nothing to search if the caption were created inline.
        var caption = Heading("Contacting the store").Size(600, 50).At(Alignment.Centre, 0, -110);
        return Node(
            "DarkLoading",
            Scrim().Tint(Palette.Ink.WithAlpha(215)),
            Rays(Palette.Brass)
                .Size(300)
                .At(Alignment.Centre, 0, 30)
                .With(new Rotate { RotationSpeed = new(0, 0, -70) }),
            Picture(GemIcon).Size(110).At(Alignment.Centre, 0, 30),
            caption.With(new DotDotDot { Text = caption.Require<Label>() })
        );
    }

    /// <summary>
    /// Holds both row sizes at once, and the two switches decide which is seen, so the flow must
    /// set one true and the other false. The burst of light follows the big switch and is absent
    /// behind a medium offer. The frame gets an empty title because the text is bound afterwards,
    /// and the ribbon has a separate switch so that an offer without a title shows no bare ribbon.
    /// </summary>
    [Template("TriggeredShopOfferPopup")]
    private static SceneObject Offer() =>
        Node(
            "Offer",
            CommonTemplates.DialogScrim(),
            Rays(Palette.GoalOpen).Size(1300).At(Alignment.Centre).Turning().BindActive("BigEnable"),
            PopupFrame(
                    "",
                    Row().BindList("BigRowProducts").BindActive("BigEnable"),
                    Row().BindList("MediumRowProducts").BindActive("MediumEnable")
                )
                .Width(830)
                .Pad(30, 64, 30, 30)
                .Its(Inner.Title, title => title.BindText("Title"))
                .Its(Inner.Ribbon, ribbon => ribbon.BindActive("TitleEnable"))
                .WithCorner(CrossButton().OnTap("CloseButton", ButtonSound.Back))
        );

    [Template("EmptyShop")]
    private static SceneObject EmptyShop() =>
        Column(Gap.Medium, Glyph("shop", 160), Paragraph("The shelves are bare. Come back another day."));

    /// <summary>
    /// Image1 is the turning halo and Image2 the picture on it. At a size of 300 the halo is 330
    /// across, and the picture is shifted by 12.
    /// </summary>
    [Template("ShopResultPopupSmall")]
    private static SceneObject SmallResult() =>
        Window(
            SmallPopupFrame(
                "Thank You!",
                Showcase(300, "Image1", "Image2"),
                Heading().BindText("ContentText"),
                Row(Picture().Size(60).BindImage("ContentIcon"), Counter().FontSize(48).BindText("Amount")),
                ConfirmButton()
            )
        );

    /// <summary>
    /// Unlike the small result this one lists several rewards as cells and sets the pictures on a
    /// bound background. Here too Image1 is the halo, with Image2 and then Image3 in front of it.
    /// Fill stretches the showcase over the 410 high stack, while its pictures keep the sizes
    /// worked out from 380.
    /// </summary>
    [Template("ShopResultPopupLarge")]
    private static SceneObject LargeResult() =>
        Window(
            PopupFrame(
                "Thank You!",
                Stack(
                        Skin(null).BindImage("Background"),
                        Skin(GiltRim),
                        Showcase(380, "Image1", "Image2", "Image3").Fill()
                    )
                    .Height(410),
                Column(
                    Gap.Tiny,
                    Caption().Ink(Palette.GoalOpen).BindText("Title"),
                    Title().BindText("Name"),
                    Detail().BindText("SubTitle")
                ),
                Divider("You received"),
                Cells(116, 116).BindList("Rewards"),
                Spacer(Gap.Tiny),
                ConfirmButton()
            )
        );

    /// <summary>
    /// The title is passed empty and then bound to Header, so the heading comes from the data, as
    /// the text and the picture do.
    /// </summary>
    [Template("VideoRewardPopup")]
    private static SceneObject VideoReward() =>
        Window(
            SmallPopupFrame(
                    "",
                    Stack(
                            Rays(Palette.GoalOpen).Size(400).At(Alignment.Centre).Turning(),
                            Picture().Size(340).At(Alignment.Centre, 0, 34).BindImage("ForegroundImage")
                        )
                        .Height(290),
                    Paragraph().BindText("ContentText"),
                    ConfirmButton()
                )
                .Its(Inner.Title, title => title.BindText("Header"))
        );

    /// <summary>The first image is the halo, and turns.</summary>
    private static SceneObject Showcase(float size, string halo, params string[] images) =>
        Stack([
                Picture().Size(size * 1.1f).At(Alignment.Centre).Turning().BindImage(halo),
                .. images.Select(key => Picture().Size(size).At(Alignment.Centre, 0, size * 0.04f).BindImage(key)),
            ])
            .Height(size);
}
