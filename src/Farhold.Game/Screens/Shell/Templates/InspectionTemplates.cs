/*
 * Builds the inspection panels as templates whose contents are bound to context keys. The overlay
 * roots pass through BesidePointer, which fixes their width and attaches the component that
 * follows the pointer. The item overlays hold only empty named columns, and the item panel itself
 * sets no width, so the same panel fits one column or two. InfoRow and BuffEntry describe single
 * rows and set no position of their own.
 */
namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The panels that show beside the pointer while an item, a skill or a unit is held.</summary>
public static class InspectionTemplates
{
    private const float PanelWidth = 520;
    private const float ComparisonWidth = 880;
    private const float TooltipWidth = 460;
    private const float ItemSize = 112;
    private const float SocketSize = 30;
    private const float RowFontSize = 22;

    /// <summary>
    /// The two halves meet at the same alpha, 80 of 255, so they read as one band that is strongest
    /// behind the middle of the name. They are white so that the tint bound in Fade decides the
    /// colour. A change to one inner alpha needs the same change in the other, or a seam shows.
    /// </summary>
    private static readonly Sprite FadeIn = Skins.Rounded(
        0,
        Brush.Across(SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(80))
    );
    private static readonly Sprite FadeOut = Skins.Rounded(
        0,
        Brush.Across(SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0))
    );

    /// <summary>Makes the root of an overlay from a group: it keeps beside the pointer and on the screen.</summary>
    public static SceneObject BesidePointer(this SceneObject panel, float width, bool centred = false) =>
        panel
            .Width(width)
            .At(Alignment.Centre)
            .With(
                new UIOverlayPositioner
                {
                    SizeReferenceTransform = panel.Rect(),
                    Offset = new(0.03f, 0.03f),
                    CenterX = centred,
                    StaysOnScreen = true,
                }
            );

    /// <summary>
    /// The inner column is empty and is found by its node name, so "Content" must stay in step with
    /// whatever fills it.
    /// </summary>
    [Template("ItemOverlay")]
    private static SceneObject ItemOverlay() =>
        Column(Column().AsNode("Content")).Pad(Gap.Small).BesidePointer(PanelWidth);

    /// <summary>
    /// Both columns grow, so they share the 880 evenly, at most 440 each against 520 for a single
    /// item. Aligning at the top keeps the two headings level when one item has more lines than the
    /// other.
    /// </summary>
    [Template("CompareItemOverlay")]
    private static SceneObject Comparison() =>
        Row(Column().Grow().AsNode("Left"), Column().Grow().AsNode("Right"))
            .Align(Alignment.Top)
            .Pad(0, Gap.Medium)
            .BesidePointer(ComparisonWidth, centred: true);

    /// <summary>As wide as the column it is put in.</summary>
    [Template("ItemContext")]
    private static SceneObject ItemContext() =>
        Tooltip(
            Stack(
                    Row(Gap.None, Fade(FadeIn, "FadeLeft"), Fade(FadeOut, "FadeRight")),
                    Heading().FontSize(32).BindText("Name").BindInk("NameColor")
                )
                .Height(52),
            Row(
                Gap.Medium,
                ItemFrame(ItemSize)
                    .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                    .Its(Inner.Frame, frame => frame.BindTint("FrameColor")),
                Column(
                        Gap.Tiny,
                        Figure().Left().BindText("GeneralInfo"),
                        Figure().Left().Ink(Palette.Gold).BindText("ItemLevel"),
                        Detail().Left().BindText("Trade")
                    )
                    .Grow()
            ),
            Column(Gap.None, Heading().Left().BindText("WeaponDamage"), Detail().Left().BindText("WeaponType"))
                .Hidden()
                .BindActive("Weapon"),
            Divider(),
            Column(Gap.Tiny).BindList("Info"),
            Detail("Green and red: what a swap changes").Left().Hidden().BindActive("EquippedEnableBind"),
            Skin(Skins.Plaque(Palette.Gold), Caption("Equipped").BindText("CompareText"))
                .Size(160, 34)
                .Over(Alignment.Top)
                .Hidden()
                .BindActive("EquippedEnableBind")
        );

    /// <summary>
    /// Each decoration starts hidden and has its own key, so a row can be plain text. The icon lies
    /// inside the socket: BackgroundIconEnable alone shows an empty socket, and IconEnable alone
    /// shows nothing. The stripe's -8 at the sides cancels the row's padding of 8, so it spans the
    /// full width while the text stays indented.
    /// </summary>
    [Template("DynamicInfoText")]
    private static SceneObject InfoRow() =>
        Row(
                Gap.Small,
                Skin(Skins.Stripe).Fill(-8, 0, -8, 0).Hidden().BindActive("StripeEnable"),
                Stack(Stud().At(Alignment.Centre)).Size(SocketSize).Hidden().BindActive("BulletEnable"),
                Stack(Picture(Signs.Socket).Fill(2), Picture().Hidden().BindImage("Icon").BindActive("IconEnable"))
                    .Size(SocketSize)
                    .Hidden()
                    .BindActive("BackgroundIconEnable"),
                Paragraph().FontSize(RowFontSize).Left().Grow().BindText("Info")
            )
            .Pad(8, 1);

    /// <summary>
    /// The level grows to take the free width, which pushes the cooldown to the right end of the
    /// line.
    /// </summary>
    [Template("ToolTip")]
    private static SceneObject SkillTooltip() =>
        Tooltip(
                Heading().Ink(Palette.Gold).Left().BindText("Name"),
                Row(SmallFigure().Left().Grow().BindText("Level"), Detail().BindText("Cooldown")),
                Divider(),
                Paragraph().Left().BindText("Description")
            )
            .Spaced(Gap.Tiny)
            .BesidePointer(TooltipWidth);

    /// <summary>
    /// The "No active effects" line hangs on its own key and does not follow from an empty list, so
    /// the context must set NoBuffs as well as BuffsContainer.
    /// </summary>
    [Template("BuffInspect")]
    private static SceneObject BuffList() =>
        Tooltip(
                Divider("Effects"),
                Detail("No active effects").Hidden().BindActive("NoBuffs"),
                Column(Gap.Medium).BindList("BuffsContainer")
            )
            .BesidePointer(TooltipWidth);

    /// <summary>
    /// Sets no width, so the description wraps to the list it is placed in.
    /// </summary>
    [Template("BuffInspectEntry")]
    private static SceneObject BuffEntry() =>
        Column(
            Gap.None,
            Heading().Left().BindText("Name").BindInk("NameColor"),
            Paragraph().FontSize(RowFontSize).Left().BindText("Description")
        );

    /// <summary>
    /// Both halves grow equally, so they meet in the middle at any panel width. The key is separate
    /// for each half, so a context must supply the tint for FadeLeft and for FadeRight.
    /// </summary>
    private static SceneObject Fade(Sprite half, string key) => Skin(half).Height(48).Grow().BindTint(key);
}
