/*
 * Builds the scene trees that layouts share: a dialog scrim, a close button, an item icon and two
 * popup windows. String keys such as "Icon" or "Title" bind their parts to the data that a context
 * supplies. Both popups go through Window, which adds the scrim and the nodes for a layout to
 * fill, while the parameterless ItemIcon gives the public one its standard size.
 */
namespace Farhold.Game.Ui;

/// <summary>The templates that the layouts of many features are composed from.</summary>
public static class CommonTemplates
{
    /// <summary>
    /// These shares scale with the icon: at size 100 the corner marks are 36, the plus medallion 55
    /// and its inner margin 9. The corner offsets in ItemIcon are fixed and do not scale.
    /// </summary>
    private const float MarkShare = 0.36f;
    private const float PlusShare = 0.55f;
    private const float PlusMarginShare = 0.09f;

    /// <summary>Dims the screen behind a dialog, unmoved by the dialog's pop-in.</summary>
    public static SceneObject DialogScrim() => Scrim().With(new SteadyBackdrop());

    /// <summary>The node "CloseButton", for a popup that does not take it from its layout.</summary>
    [Template("CloseButton")]
    public static SceneObject CloseButton() =>
        CrossButton().OnTap("Close", ButtonSound.Back).BindInteractable("Interactable").AsNode("CloseButton");

    /// <summary>The node "ItemIcon": an item in its rarity's frame, or an empty cell.</summary>
    public static SceneObject ItemIcon(float size) =>
        Node(
                "ItemIcon",
                EmptySlot(size).Fill().Hidden().BindActive("EmptyEnable"),
                Skin(Skins.Medallion(Palette.Green), Picture(Signs.Plus).Fill(size * PlusMarginShare))
                    .Size(size * PlusShare)
                    .At(Alignment.Centre)
                    .Hidden()
                    .BindActive("UpgradeInventory"),
                ItemFrame(size)
                    .Fill()
                    .Its(Inner.Frame, frame => frame.BindTint("FrameColor"))
                    .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                    .Its(Inner.Count, count => count.BindText("Amount"))
                    .WithChildren(
                        Picture(Signs.Upgrade)
                            .Size(size * MarkShare)
                            .At(Alignment.BottomRight, -2, 4)
                            .Hidden()
                            .BindActive("Upgrade"),
                        Glyph("padlock", size * MarkShare, Palette.Gold)
                            .At(Alignment.TopLeft, 3, -4)
                            .Hidden()
                            .BindActive("Lock")
                            .BindImage("IndicatorIcon")
                    )
                    .BindActive("ItemContainerEnable")
            )
            .Size(size)
            .Tappable()
            .OnHold("Button")
            .AsNode("ItemIcon");

    [Template("ItemIcon")]
    private static SceneObject ItemIcon() => ItemIcon(Metrics.ItemSize);

    [Template("Popup")]
    private static SceneObject Popup() => Window(PopupFrame(""));

    /// <summary>
    /// The ribbon's bind uses the same "Title" key as the title text in Window, so both follow one
    /// datum and a blank title leaves no bare ribbon.
    /// </summary>
    [Template("PopupSmall")]
    private static SceneObject PopupSmall() =>
        Window(SmallPopupFrame("").Its(Inner.Ribbon, ribbon => ribbon.With(new UIHideWhenBlankBind { Key = "Title" })));

    /// <summary>
    /// The frame comes in with a blank title because the bind fills it. Renaming this method also
    /// renames the tree's root, through nameof.
    /// </summary>
    private static SceneObject Window(SceneObject frame) =>
        Node(
            nameof(Window),
            DialogScrim(),
            frame
                .Its(Inner.Title, title => title.BindText("Title"))
                .Its(Inner.Body, body => body.AsNode("Content"))
                .WithCorner(Row().Size(Metrics.RoundButtonSize).AsNode("Corner"))
        );
}
