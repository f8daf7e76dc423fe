/*
 * Declares the layouts of the chest screen, with its tiles for held and offered chests, the popups
 * for an offer and for the keys, and the icon of a key. Each widget is bound to a text key, under
 * which the screen's code supplies its data or its tap handler, so a key renamed here must be
 * renamed there too. Screen puts Offers and Vault in the same space, and a flag for each decides
 * which is seen. NamePlate and Price are shared by the parts that need them.
 */
using Farhold.Game.Screens.Shopping.Painting;
using static Farhold.Game.Screens.Shopping.Templates.ShopPieces;

namespace Farhold.Game.Screens.Shopping.Templates;

/// <summary>The chest screen, its tiles and its two popups.</summary>
internal static class ChestScreenTemplates
{
    /// <summary>The middle of the chest in the vault, from the middle of the screen.</summary>
    public const float ChestY =
        Metrics.BottomBarHeight + Metrics.SubBarHeight + VaultPainter.DaisHeight + ChestLift - Metrics.ScreenHeight / 2;

    /// <summary>
    /// ChestLift belongs to this size. If one is changed without the other, the chest floats above
    /// the dais or sinks into it, and ChestY, which includes the lift, points beside its middle.
    /// </summary>
    private const float ChestSize = 540;

    /// <summary>From the ground that a chest of that size stands on up to the middle of its picture.</summary>
    private const float ChestLift = 180;

    /// <summary>
    /// Used for the scrolling row and for the tiles in it, so a held chest fills the shelf from top
    /// to bottom.
    /// </summary>
    private const float ShelfHeight = 250;

    /// <summary>
    /// The note for an empty inventory lies over the chest list in the same inset and has its own
    /// flag. The offers and the vault share the remaining height in the same way. Nothing here
    /// makes their flags exclude each other: with both set, the vault would lie over the offers.
    /// </summary>
    [Template("ChestScreen")]
    private static SceneObject Screen() =>
        Page(
                Row(
                        Title("Your Chests").Left().Grow(),
                        CurrencyPill("UI/Icons/Botbar_Chest").Its(Inner.Label, label => label.BindText("ChestAmount"))
                    )
                    .Height(52),
                Inset(
                        ScrollRow(ShelfHeight).BindList("ChestList"),
                        Column(
                                Glyph("chest", 96, Palette.Ash),
                                BodyLine().Ink(Palette.Muted).BindText("InventoryEmpty")
                            )
                            .Centred()
                            .Fill()
                            .BindActive("InventoryText")
                    )
                    .Pad(Gap.Tiny),
                Stack(Offers().BindActive("ChestOffersEnable"), Vault().BindActive("OpenChest")).GrowTall()
            )
            .Spaced(Gap.Small);

    /// <summary>
    /// The whole tile is one button. The lines at its foot are stacked by hand: the level is 26
    /// high and starts at 12, so it ends at 38, where the name plate begins. A change to one height
    /// has to be carried into the next offset.
    /// </summary>
    [Template("ChestListItem")]
    private static SceneObject HeldChest() =>
        Stack(
                Dyed(Skins.DyedCard, Palette.Muted).BindTint("Fade"),
                ChestContainer(200).At(Alignment.Top, 0, 14),
                NamePlate(19).Dock(Edge.Bottom, 32, 38, Gap.Tiny),
                Detail().FontSize(18).Dock(Edge.Bottom, 26, 12).BindText("Level"),
                Figure().Right().Dock(Edge.Top, 34, 8, 14).BindText("Amount")
            )
            .Size(194, ShelfHeight)
            .Tappable()
            .OnTap("Focus");

    /// <summary>
    /// The card that buys is an inner stack, and the info button is its sibling, not its child. A
    /// tap on the button therefore asks for details and does not also buy, and the button can stick
    /// out over the corner. From the foot up, the price ends at 18 + 60 = 78, the level runs from
    /// 86 to 112, and the name plate starts at 112.
    /// </summary>
    [Template("ChestOfferItem")]
    private static SceneObject OfferedChest() =>
        Stack(
            Stack(
                    Dyed(Skins.DyedCard, Palette.Muted).BindTint("NameColor"),
                    ChestContainer(236).At(Alignment.Top, 0, 10),
                    NamePlate(23).Dock(Edge.Bottom, 36, 112, Gap.Medium),
                    Detail().FontSize(18).Dock(Edge.Bottom, 26, 86).BindText("Level"),
                    Counter()
                        .Size(80, 46)
                        .At(Alignment.Right, -8, 10)
                        .BindText("OfferAmountText")
                        .BindActive("OfferAmountEnable"),
                    PricePlate(Palette.Slate, Price("PriceColor")).Dock(Edge.Bottom, 60, 18, 24),
                    ValueBadge().At(Alignment.Top, 0, -10)
                )
                .Tappable()
                .OnTap("Buy"),
            RoundButton(Glyph("key", 0), size: 52)
                .At(Alignment.TopRight, -12, -12)
                .OnTap("OfferInfo")
                .BindActive("OfferInfoEnable")
        );

    /// <summary>
    /// The frame is made with an empty title because the real one arrives at run time: Its reaches
    /// into the finished frame and binds its title to Name. The key Title fills the separate line
    /// below the picture. BannerColor colours both the rays and the rarity text, so the two match.
    /// </summary>
    [Template("ChestInformationPopup")]
    private static SceneObject OfferPopup() =>
        Window(
            PopupFrame(
                    "",
                    Stack(
                            Rays(Palette.Brass).Size(470).At(Alignment.Centre).Turning().BindTint("BannerColor"),
                            ChestContainer(400).At(Alignment.Centre, 0, 40)
                        )
                        .Height(320),
                    Title().FontSize(34).BindText("Title"),
                    Skin(
                            Skins.Inset,
                            Heading()
                                .FontSize(25)
                                .Fill(Gap.Large, 0, Gap.Large, 0)
                                .BindText("RarityText")
                                .BindInk("BannerColor")
                        )
                        .Height(60),
                    Row(
                        Gap.Medium,
                        BodyLine().BindText("SubTitle"),
                        PriceTag().Its(Inner.Label, gold => gold.BindText("Gold")).BindActive("GoldEnabled")
                    ),
                    FaceButton(Palette.Slate, [Heading("Buy"), .. Price("PriceTextColor")]).OnTap("Clicked")
                )
                .Its(Inner.Title, title => title.BindText("Name"))
        );

    /// <summary>
    /// The hint speaks of holding because the key icon below answers to a hold and not to a tap.
    /// </summary>
    [Template("ChestInfo")]
    private static SceneObject KeyPopup() =>
        Column(
            Gap.Medium,
            Paragraph("To open this chest you need:"),
            Row().BindList("Keys"),
            Detail("Hold a key to learn where it is found.")
        );

    /// <summary>
    /// Built from the common item frame, whose inner parts are picked out by Its and bound one at a
    /// time. Colour, picture and count come from the data, so one template serves different keys.
    /// </summary>
    [Template("KeyItemIcon")]
    private static SceneObject Key() =>
        ItemFrame()
            .Its(Inner.Frame, frame => frame.BindTint("FrameColor"))
            .Its(Inner.Icon, icon => icon.BindImage("Icon"))
            .Its(Inner.Count, count => count.BindText("Amount"))
            .OnHold("Button");

    // The name has the colour of its card, and could not be read straight on it.
    private static SceneObject NamePlate(float fontSize) =>
        Skin(Veil, Caption().FontSize(fontSize).Fill(Gap.Tiny, 0, Gap.Tiny, 0).BindText("Name").BindInk("NameColor"));

    // Set on dark faces only: a price turns red when it is too high.
    private static SceneObject[] Price(string colourKey) =>
        [Picture().Size(40).BindImage("Currency"), Figure().FontSize(28).BindText("Price").BindInk(colourKey)];

    /// <summary>
    /// The cells set the size of an offer, since the offer's tile gives itself none. They are 268
    /// wide, and its chest of 236 leaves 16 free on either side.
    /// </summary>
    private static SceneObject Offers() =>
        Column(
            Gap.Small,
            Row(Divider("Chest Offers").Grow(), RoundButton(Heading("?"), Palette.Blue, 52).OnTap("MoreInfo"))
                .Height(76),
            Scrolling(Cells(268, 370).Spaced(16).Pad(0, Gap.Tiny)).BindList("ChestOffers")
        );

    /// <summary>
    /// The chest's middle stands at the dais height plus ChestLift above the vault's lower edge.
    /// ChestY gives the same point from the middle of the screen, by adding the two bars below and
    /// taking off half the screen's height. The loot overlay starts its pieces from ChestY, so a
    /// chest moved here without it would let loot come out of thin air. At the top, the name ends
    /// at 110 + 60 = 170, where the level begins.
    /// </summary>
    private static SceneObject Vault() =>
        Stack(
            Skin(VaultPainter.Vault).BindTint("ChestFade"),
            Skin(GiltRim),
            Title().Shaded().FontSize(46).Dock(Edge.Top, 60, 110, 160).BindText("Name").BindInk("NameColor"),
            BodyLine().Dock(Edge.Top, 34, 170).BindText("Level"),
            ChestContainer(ChestSize).Over(Alignment.Bottom, 0, VaultPainter.DaisHeight + ChestLift),
            RoundButton(Picture(Signs.Left)).At(Alignment.TopLeft, 24, -24).OnTap("Back", ButtonSound.Back),
            RoundButton(Glyph("key", 0)).At(Alignment.TopRight, -24, -24).OnTap("Info").BindActive("InfoEnable"),
            Row(
                    Gap.Medium,
                    ItemFrame(Metrics.ButtonHeight)
                        .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                        .OnHold("KeyHold")
                        .BindActive("KeyContainer")
                        .AsNode("ConfirmButtonOverlayPanel"),
                    PrimaryButton("Open").Size(340, 88).OnTap("OpenChestButton").BindVisible("OpenChestButtonEnable"),
                    SecondaryButton()
                        .BindText("NextChestButtonText")
                        .OnTap("NextChestButton")
                        .BindActive("NextChestButtonEnable")
                )
                .Dock(Edge.Bottom, 88, 40)
        );
}
