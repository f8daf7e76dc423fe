/*
 * Builds the bar at the top of the screen: hero level, name, experience gauge and the two currency
 * pills. AsAmountLabel turns a pill into a tappable node that shows a balance. Its button key also
 * yields the key that enables it, such as "GoldButtonInteractable", and its disabled look is kept
 * white so that the balance does not turn grey. "HudEnabled" shows or hides the whole strip.
 */
using Farhold.Game.Screens.Shell.Bars;

namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The top bar.</summary>
internal static class TopBarTemplates
{
    /// <summary>
    /// Shared by the name and the experience gauge, as is the width, so that the two stay aligned.
    /// </summary>
    private const float NameLeft = 110;
    private const float NameWidth = 310;

    /// <summary>Makes the node "AmountLabelGold" or "AmountLabelGems" of a widget, whose label shows the balance.</summary>
    public static SceneObject AsAmountLabel(this SceneObject widget, string node, string buttonKey) =>
        widget
            .With(new AmountBind(widget.Piece(Inner.Label).Require<Label>()) { Key = "Value" })
            .Tappable()
            .OnTap(buttonKey)
            .BindInteractable($"{buttonKey}Interactable")
            .Set<Button>(button =>
                button.Looks = button.Looks with { GreysWhenDisabled = false, DisabledShade = Colour.White }
            )
            .AsNode(node);

    /// <summary>
    /// The name starts at -12 and is 40 high, so it ends at -52, and the gauge at -56 leaves a gap
    /// of 4. Change these numbers together.
    /// </summary>
    [Template("PlayerInfoBar")]
    private static SceneObject Bar() =>
        Node(
            "PlayerInfoBar",
            Skin(
                    Skins.TopStrip,
                    Medallion().BindText("HeroLevel").At(Alignment.Left, 20),
                    Heading()
                        .Ink(Palette.Gold)
                        .Left()
                        .Size(NameWidth, 40)
                        .At(Alignment.TopLeft, NameLeft, -12)
                        .BindLiteralText("PlayerName"),
                    Gauges
                        .Bar(Palette.Blue)
                        .Size(NameWidth, 28)
                        .At(Alignment.TopLeft, NameLeft, -56)
                        .BindText("xp")
                        .Its(Inner.Fill, fill => fill.BindFill("xpbar").BindActive("xpobject")),
                    CurrencyPill(GoldIcon).At(Alignment.Right, -242).AsAmountLabel("AmountLabelGold", "GoldButton"),
                    CurrencyPill(GemIcon).At(Alignment.Right, -20).AsAmountLabel("AmountLabelGems", "GemButton")
                )
                .Dock(Edge.Top, Metrics.TopBarHeight)
                .Solid()
                .BindActive("HudEnabled")
        );
}
