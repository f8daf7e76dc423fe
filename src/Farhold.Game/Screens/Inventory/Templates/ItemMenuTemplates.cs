/*
 * Builds the menu that opens over a pressed item: a faint veil, a sheet with the item's details,
 * and a row of action buttons. The sheet holds two layouts, one column for a single item and two
 * side by side for a comparison, and the "NonCompare" and "Compare" keys decide which is seen.
 * UIOverlayPositioner then places the sheet relative to the cell. Faces registers the button
 * pictures under the paths that FaceOf makes, and MenuButton takes its picture from the "Face"
 * key.
 */
using static Farhold.Game.Screens.Inventory.HeroInventoryPopupFlow;

namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>The item menu: a sheet below or above the pressed cell, with a row of buttons under the item's details.</summary>
internal static class ItemMenuTemplates
{
    private const float SheetWidth = 856;
    /// <summary>
    /// Also the distance by which WideItemContext raises its ribbon, so the two stay in step when
    /// the margin changes.
    /// </summary>
    private const float SheetMargin = 26;
    private const float ItemSize = 180;

    // Enough to leave the pressed cell showing beside the ribbon.
    private const float PointerClearance = 112;

    private static readonly SKColor Veil = Palette.Ink.WithAlpha(50);

    /// <summary>The path of the sprite behind an action's button.</summary>
    public static string FaceOf(ItemActions action) => $"UI/ItemMenu/{action}";

    /// <summary>
    /// An action gets a picture here only if it is listed. FaceOf(ItemActions.Equip), for example,
    /// gives "UI/ItemMenu/Equip", and a new action needs its own entry under the path that FaceOf
    /// returns for it.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> Faces() =>
        [
            (FaceOf(ItemActions.Equip), Skins.ButtonFace(Palette.Green)),
            (FaceOf(ItemActions.Use), Skins.ButtonFace(Palette.Green)),
            (FaceOf(ItemActions.Lock), Skins.ButtonFace(Palette.Blue)),
            (FaceOf(ItemActions.Unlock), Skins.ButtonFace(Palette.Blue)),
            (FaceOf(ItemActions.Sell), Skins.ButtonFace(Palette.Red)),
        ];

    [Template("ButtonOverlayPanel")]
    private static SceneObject Menu()
    {
        // A tap beside the sheet cancels the menu, just as the cross does. The veil is a button
        // only for that reason, so it gets the plain look, and LetsThroughTo names what may still
        // receive a press through it.
        var veil = Wash(Veil)
            .Set<Image>(wash => wash.LetsThroughTo = ItemMenu.GivesWayTo)
            .Set<Button>(button => button.Looks = ControlLooks.Plain)
            .OnTap("Cancel", ButtonSound.Back);
        // The node names "Single", "Left" and "Right" mark the empty columns that take the item
        // details; they have no content of their own here.
        var sheet = Panel(
                Column().AsNode("Single").BindActive("NonCompare"),
                Row(Column().Grow().AsNode("Left"), Column().Grow().AsNode("Right"))
                    .Align(Alignment.Top)
                    .Pad(0, Gap.Small, 0, Gap.Tiny)
                    .BindActive("Compare"),
                // The tutorial points at the first child of this name.
                Row(Gap.Medium).Pad(Gap.Small, 0).BindList("Buttons").AsNode("OverlayPanelContainer")
            )
            .Pad(SheetMargin)
            .Width(SheetWidth)
            .At(Alignment.Centre)
            .WithChildren(CrossButton().OnTap("Cancel", ButtonSound.Back).Over(Alignment.TopRight, -26, 4));
        // The positioner both moves the sheet and measures it, so the sheet must exist first. The
        // veil comes before the sheet so that it lies behind it.
        return Node("ButtonOverlayPanel", veil, sheet)
            .With(
                new UIOverlayPositioner
                {
                    RootTransform = sheet,
                    SizeReferenceTransform = sheet.Rect(),
                    Clearance = PointerClearance,
                }
            );
    }

    /// <summary>
    /// Grow lets the buttons share the width of the row, however many actions the item offers.
    /// </summary>
    [Template("ItemMenuButton")]
    private static SceneObject MenuButton() =>
        PrimaryButton()
            .Height(68)
            .Grow()
            .Its(Inner.Face, face => face.BindImage("Face"))
            .BindText("Text")
            .OnTap("Button");

    /// <summary>The keys of "ItemContext", laid out for the whole width of the sheet.</summary>
    [Template("WideItemContext")]
    private static SceneObject WideItemContext() =>
        Column(
                Row(24, Likeness(), Details().Grow()).Align(Alignment.Top),
                Divider(),
                DyedRibbon()
                    .Its(Inner.Title, title => title.BindText("Name").BindInk("NameColor"))
                    .BindTint("FadeLeft")
                    .Over(Alignment.Top, 0, SheetMargin)
            )
            .Pad(Gap.Small, Gap.Large + Gap.Tiny, Gap.Small, 0);

    /// <summary>
    /// The column is as wide as the frame, so a long trade text cannot push the details aside.
    /// </summary>
    private static SceneObject Likeness() =>
        Column(
                Gap.Tiny,
                ItemFrame(ItemSize)
                    .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                    .Its(Inner.Frame, frame => frame.BindTint("FrameColor")),
                Figure().Ink(Palette.Gold).BindText("ItemLevel"),
                Detail().BindText("Trade")
            )
            .Width(ItemSize);

    /// <summary>
    /// The weapon block starts hidden and appears only when the "Weapon" key turns it on; the
    /// general heading beside it has no such condition.
    /// </summary>
    private static SceneObject Details() =>
        Column(
            Gap.Tiny,
            Row(
                    Column(Gap.None, Heading().Left().BindText("WeaponDamage"), Detail().Left().BindText("WeaponType"))
                        .Grow()
                        .Hidden()
                        .BindActive("Weapon"),
                    Heading().BindText("GeneralInfo")
                )
                .Align(Alignment.TopLeft),
            Column(4).Pad(8, 0).BindList("Info")
        );
}
