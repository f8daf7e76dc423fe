/*
 * Assembles the jewelsmith's popup: a painted backdrop, her speech, a stack of four pages and a
 * cross to close it. The name of a JewelsmithPopupState runs through the keys: "SetStateCraft"
 * asks for a page, "CraftEnabled" shows it, and JewelsmithMotions listens for "CraftSpawn" to
 * bring it in. The pages lie in one node named JewelsmithMotions.Pages, so the same motions serve
 * them all. Content comes from Services here, from CraftPage and from BenchPages.
 */
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Screens.Inventory.Jewelsmith;

namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>The jewelsmith's workshop, which fills the screen: her counter above, and one page at a time below.</summary>
internal static class JewelsmithTemplates
{
    /// <summary>
    /// Measured down from the top of the screen. WorkshopPainter puts the counter's edge here, and
    /// the pages begin 76 further down, so the painted wares stay in view above them.
    /// </summary>
    private const float CounterLevel = 404;
    private const float PageTop = 480;
    private const float EmblemSize = 190;

    /// <summary>
    /// Static, so the scene is painted once for the type and not again for each popup that is
    /// built.
    /// </summary>
    private static readonly Sprite Workshop = Painted.Scenery(
        Metrics.ScreenWidth,
        Metrics.ScreenHeight,
        (canvas, box) => new WorkshopPainter(canvas, box, CounterLevel).Paint()
    );

    /// <summary>
    /// The face, an icon with its colour, is the key of the family, so a service asks for its
    /// emblem by value and needs no sprite path.
    /// </summary>
    private static readonly Func<Face, Sprite> Emblems = Painted.Family<Face>(
        12,
        (canvas, box, face) => canvas.Portrait(face, box.Middle(), box.Width, Palette.Gold)
    );

    [Template("JewelsmithPopup")]
    private static SceneObject Popup() =>
        Skin(
                Workshop,
                TitleRibbon(cloth: Palette.Violet).BindText("Name").Over(Alignment.Top, 0, -Metrics.TopBarHeight - 58),
                Parchment(Script().Centred().BindText("OverheadText"))
                    .Pad(Gap.Large, Gap.Medium)
                    .Width(440)
                    .Over(Alignment.Top, 0, -262),
                Stack(
                        Page(JewelsmithPopupState.Start, "Services", Services()),
                        Page(JewelsmithPopupState.Craft, "Craft Jewels", CraftPage.Build()),
                        Page(JewelsmithPopupState.Upgrade, "Attach a Jewel", BenchPages.Attach()),
                        Page(JewelsmithPopupState.Salvage, "Salvage Jewels", BenchPages.Salvage())
                    )
                    .Fill(Metrics.PageMargin, PageTop, Metrics.PageMargin, Metrics.BottomBarHeight + Gap.Large)
                    .Named(JewelsmithMotions.Pages),
                CrossButton().OnTap("Close", ButtonSound.Back).Over(Alignment.TopRight, -62, -Metrics.TopBarHeight - 58)
            )
            .Solid()
            .With(new JewelsmithAnimationAudio(), new Animator(JewelsmithMotions.All()))
            .BindTrigger("AnimatorTrigger")
            .BindState("AnimatorState");

    /// <summary>
    /// The start page has no back button, since "SetStateStart" would only lead to itself. GrowTall
    /// stretches the content over the panel, so that the spacers and cards inside have height to
    /// share.
    /// </summary>
    private static SceneObject Page(JewelsmithPopupState state, string title, SceneObject content) =>
        TitledPanel(TitleRibbon(title).Width(520), content.GrowTall())
            .WithChildren(state == JewelsmithPopupState.Start ? null : BackButton())
            .BindActive($"{state}Enabled");

    private static SceneObject BackButton() =>
        RoundButton(Picture(Signs.Left), Palette.Blue)
            .OnTap("SetStateStart", ButtonSound.Back)
            .Over(Alignment.TopLeft, 76);

    /// <summary>
    /// The label need not match the state: Upgrade is offered as "Attach", but its keys still say
    /// "Upgrade".
    /// </summary>
    private static SceneObject Services() =>
        Column(
            Gap.Medium,
            Service(
                JewelsmithPopupState.Craft,
                "Craft",
                "anvil-impact",
                RarityLook.Common.Color,
                "Fuse dust and lesser jewels into finer ones, in any colour."
            ),
            Service(
                JewelsmithPopupState.Upgrade,
                "Attach",
                "diamond-hilt",
                RarityLook.Epic.Color,
                "Set a jewel in a free socket, and your gear takes on its power."
            ),
            Service(
                JewelsmithPopupState.Salvage,
                "Salvage",
                "hammer-break",
                RarityLook.Legendary.Color,
                "Break the jewels out of old gear and keep the pieces."
            )
        );

    /// <summary>
    /// The whole card is the button. The rays reach 26 beyond the 190 square on each side, which
    /// makes them 242 wide, while the emblem is inset within it. One colour dyes the card, rays and
    /// emblem.
    /// </summary>
    private static SceneObject Service(
        JewelsmithPopupState state,
        string name,
        string icon,
        SKColor colour,
        string text
    ) =>
        DyedCard(
                Stack(Rays(colour).Fill(-26), Skin(Emblems(new Face(icon, colour))).Fill(Gap.Medium)).Size(EmblemSize),
                Column(Gap.Tiny, Title(name).Left(), Paragraph(text).Left()).Grow(),
                Picture(Signs.Right).Size(48)
            )
            .Tint(colour)
            .Pad(Gap.Large, Gap.Small)
            .GrowTall()
            .OnTap($"SetState{state}");
}
