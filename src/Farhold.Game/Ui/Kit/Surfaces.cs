namespace Farhold.Game.Ui.Kit;

/// <summary>Things to put widgets on. Each is a padded group that is as tall as its content.</summary>
public static class Surfaces
{
    private const float RibbonWidth = 604;
    private const float RibbonHeight = 72;
    private const float RibbonMargin = 44;
    private const float FrameMargin = 40;
    private const float FrameTop = 60;

    /// <summary>A whole screen between the top and bottom bars.</summary>
    public static SceneObject Page(params SceneObject?[] content) =>
        Sheet(nameof(Page), Skins.Page, content)
            .Spaced(Gap.Medium)
            .Pad(
                Metrics.PageMargin,
                Metrics.TopBarHeight + Gap.Medium + Gap.Tiny,
                Metrics.PageMargin,
                Metrics.BottomBarHeight + Metrics.SubBarHeight
            )
            .Solid();

    /// <summary>Dims what lies behind a popup and keeps taps from it.</summary>
    public static SceneObject Scrim() => Wash(Palette.Scrim).Named(nameof(Scrim)).Fill().Solid();

    /// <summary>The gilt window of a popup, in the middle of its parent, with its title on a ribbon.</summary>
    public static SceneObject PopupFrame(string title, params SceneObject?[] content) =>
        Framed(nameof(PopupFrame), Skins.Popup, TitleRibbon(title), content)
            .Width(Metrics.PopupWidth)
            .At(Alignment.Centre);

    public static SceneObject SmallPopupFrame(string title, params SceneObject?[] content) =>
        PopupFrame(title, content)
            .Width(Metrics.SmallPopupWidth)
            .Its(Inner.Ribbon, ribbon => ribbon.Width(RibbonWidth - Metrics.PopupWidth + Metrics.SmallPopupWidth));

    /// <summary>A gilt panel within a page, under a <see cref="TitleRibbon"/> or <see cref="DyedRibbon"/>.</summary>
    public static SceneObject TitledPanel(SceneObject ribbon, params SceneObject?[] content) =>
        Framed(nameof(TitledPanel), Skins.Panel, ribbon, content);

    public static SceneObject Panel(params SceneObject?[] content) =>
        Sheet(nameof(Panel), Skins.Panel, content).Pad(Gap.Large).Solid();

    public static SceneObject TitleRibbon(string title = "", Brush? cloth = null) =>
        Inscribed(Skin(Skins.Ribbon(cloth ?? Palette.Red)), Title(title).Ink(Palette.Cream));

    /// <summary>A ribbon whose cloth and title each follow a colour, such as a rarity's.</summary>
    public static SceneObject DyedRibbon(string title = "") =>
        Inscribed(Dyed(Skins.DyedRibbon, Palette.Wine), Title(title).Shaded());

    /// <summary>A dark recess that sets a section apart.</summary>
    public static SceneObject Inset(params SceneObject?[] content) =>
        Sheet(nameof(Inset), Skins.Inset, content).Pad(Gap.Medium);

    public static SceneObject Parchment(params SceneObject?[] content) =>
        Sheet(nameof(Parchment), Skins.Parchment, content).Pad(36, Gap.Large);

    /// <summary>A translucent plate, for whatever floats over the world.</summary>
    public static SceneObject Plate(params SceneObject?[] content) =>
        Sheet(nameof(Plate), Skins.Plate, content).Pad(Gap.Medium, Gap.Small);

    public static SceneObject Tooltip(params SceneObject?[] content) =>
        Sheet(nameof(Tooltip), Skins.Tooltip, content).Pad(24, Gap.Medium);

    /// <summary>A speech bubble whose tail hangs below its middle.</summary>
    public static SceneObject Bubble(string text = "") =>
        Sheet(nameof(Bubble), Skins.Bubble, [Detail(text).OnPaper().Wrapped()]).Pad(18, Gap.Small);

    /// <summary>A raised row of a list; its content lies side by side.</summary>
    public static SceneObject Card(params SceneObject?[] content) => AsCard(Skin(Skins.Card, content));

    /// <summary>A card whose edge and sheen follow its colour.</summary>
    public static SceneObject DyedCard(params SceneObject?[] content) =>
        AsCard(Dyed(Skins.DyedCard, Palette.Muted, content));

    /// <summary>A thin dark row, as for one attribute; its content lies side by side.</summary>
    public static SceneObject Stripe(params SceneObject?[] content) =>
        Skin(Skins.Stripe, content).Named(nameof(Stripe)).InRow().Left().Pad(Gap.Medium, 3).MinHeight(40);

    /// <summary>A stripe with a name on the left and a figure, its <see cref="Inner.Count"/>, on the right.</summary>
    public static SceneObject StatRow(string name = "", string value = "") =>
        Stripe(BodyLine(name).Left().Grow(), Figure(value).Named(Inner.Count));

    /// <summary>Puts a widget, usually a <see cref="Buttons.CrossButton"/>, on the top right corner of a frame.</summary>
    public static SceneObject WithCorner(this SceneObject frame, SceneObject widget) =>
        frame.WithChildren(widget.Over(Alignment.TopRight, -10, -6));

    private static SceneObject Sheet(string name, Sprite skin, SceneObject?[] content) =>
        Skin(skin, content).Named(name).InColumn();

    private static SceneObject Framed(string name, Sprite skin, SceneObject ribbon, SceneObject?[] content) =>
        Sheet(name, skin, [Column(Gap.Medium, content).Named(Inner.Body).GrowTall(), ribbon.Over(Alignment.Top)])
            .Pad(FrameMargin, FrameTop, FrameMargin, FrameMargin)
            .Solid();

    private static SceneObject Inscribed(SceneObject cloth, SceneObject title) =>
        cloth
            .Named(Inner.Ribbon)
            .Size(RibbonWidth, RibbonHeight)
            .WithChildren(title.Named(Inner.Title).Fill(RibbonMargin, 0, RibbonMargin, 0));

    private static SceneObject AsCard(SceneObject skin) =>
        skin.Named(nameof(Card)).InRow(Gap.Medium).Left().Pad(Gap.Medium, Gap.Small);
}
