/*
 * Builds the templates of the lower screen as trees of nodes whose texts, images and visibility
 * are bound to context keys. MenuBar is the root and joins three parts: the menu along the bottom
 * edge, and above it, in one shared strip, the sub-menu row on the right and the hero corner on
 * the left. MenuButton and SubMenuButton are templates for single list entries. The menu also
 * holds a hidden twin for each game state, which the layout components receive along with the
 * bound button sizes.
 */
using Farhold.Game.Screens.Shell.Bars;

namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The bottom bar, the row of round buttons above it, and the hero's corner of the map.</summary>
internal static class BottomBarTemplates
{
    private const float FadeHeight = 150;
    private const float AvatarSize = 112;
    private const float SubButtonPitch = 106;
    private const float CaptionLevel = 24;

    private static readonly SKColor Separator = SKColors.White.WithAlpha(28);
    /// <summary>
    /// SKColor reads the number as ARGB, so the leading c0 is the alpha, 192 of 255.
    /// </summary>
    private static readonly SKColor Ember = 0xc0e08a28;
    private static readonly Sprite ExperienceTrack = Ring(Brush.Line(Palette.Ink.WithAlpha(130), 9));
    private static readonly Sprite ExperienceRing = Ring(Brush.Line(Hues.Frost.Lighter(0.2f), 5));

    /// <summary>
    /// HudEnabled switches the inner stack, so the root node itself stays active when the HUD is
    /// hidden.
    /// </summary>
    [Template("MenuBar")]
    private static SceneObject MenuBar() =>
        Node(
            "MenuBar",
            Stack(SubBar(), HeroCorner(), Menu().Dock(Edge.Bottom, Metrics.BottomBarHeight)).BindActive("HudEnabled")
        );

    /// <summary>
    /// The width is an equal share of the screen, so a change to MenuButtons.Order resizes every
    /// button. The two marks have separate keys and sit on opposite sides, at -42 and 40, so both
    /// can show at once.
    /// </summary>
    [Template("MenuButton")]
    private static SceneObject MenuButton() =>
        Node(
                "MenuButton",
                Stack(
                        Picture().Size(72).Over(Alignment.Bottom, 0, 78).BindImage("Icon"),
                        MenuCaption("").Ink(Palette.Muted).BindText("Text")
                    )
                    .Named(Inner.Face),
                Wash(Separator).Size(2, 92).Over(Alignment.Right, 1, -1),
                Glyph("present", 32, Palette.Leaf).Over(Alignment.Top, -42, -26).Hidden().BindActive("Pip2"),
                PipDot().Over(Alignment.Top, 40, -26).Hidden().BindActive("Pip")
            )
            .Size(Metrics.ScreenWidth / MenuButtons.Order.Count, Metrics.BottomBarHeight)
            .Tappable()
            .OnTap("Button")
            .BindInteractable("Interactable");

    [Template("SubMenuButton")]
    private static SceneObject SubMenuButton()
    {
        // The tween scales this inner button, while the outer node keeps its fixed size of 106
        // across. The row therefore does not shift as buttons pop in.
        var button = Buttons
            .MenuButton(Picture().BindImage("Icon").BindTint("IconColor"))
            .WithChildren(PipDot().Over(Alignment.TopRight, -8, -10).Hidden().BindActive("Pip"))
            .At(Alignment.Centre)
            .With(new ScaleTween { WaitsAtStart = true })
            .BindText("Text")
            .OnTap("Button")
            .BindInteractable("Interactable");
        // The start delay comes from the context: the bind feeds the "Delay" number to the
        // TweenDelay captured here.
        return Node("SubMenuButton", button)
            .Size(SubButtonPitch, Metrics.RoundButtonSize)
            .With(new TweenDelay(), out var delay)
            .With(new UIFloatBind { Key = "Delay", TweenTargets = [delay] });
    }

    private static SceneObject Menu()
    {
        // None gets no twin. Every other state does, in the order of the enum's values, so a state
        // without a button still has its entry in the array.
        SceneObject?[] twins =
        [
            .. Enum.GetValues<IngameState>().Where(state => state != IngameState.None).Select(Twin),
        ];
        // Both components get the same twin objects and the same "ButtonSizes" list, so they work
        // from one set of widths. The twins are made first because both constructors need them.
        var spread = new MenuButtonSpread(twins);
        var popping = new SpecialHorizontalLayout { FloatButtons = [.. twins] };
        var buttons = Row(Gap.None)
            .With(spread, popping, new UIFloatListBind { Key = "ButtonSizes", Receivers = [spread, popping] })
            .BindList("Buttons")
            .AsNode("ButtonLayout");
        return Skin(Skins.BottomStrip, [.. twins, buttons]).Solid();
    }

    /// <summary>Main has no button for a twin to stand on, so its twin is blank.</summary>
    private static SceneObject Twin(IngameState state)
    {
        // The Contains test also guards the icon lookup, so a state added to MenuButtons.Order
        // needs an icon name in StateIconNames too. The caption is the enum member's name, so
        // renaming the member changes what the player reads.
        SceneObject?[] look = MenuButtons.Order.Contains(state)
            ?
            [
                Glow(Ember).Size(280, 170).Over(Alignment.Bottom, 0, 50),
                Picture(InterfaceSprites.Gilded(MenuButtons.StateIconNames[state]))
                    .Size(92)
                    .Over(Alignment.Bottom, 0, 84),
                MenuCaption($"{state}").Ink(Palette.Gold),
            ]
            : [];
        // Starts hidden, with a tween whose From scale is 0.75, three quarters of full size.
        return Node($"{state}Twin", look)
            .Size(Metrics.BottomBarHeight)
            .At(Alignment.Centre)
            .With(new ScaleTween { From = new Vector3(0.75f) })
            .Hidden();
    }

    /// <summary>
    /// Shared by the button and its twin, so both captions sit at the same height and the text does
    /// not jump when one stands in for the other.
    /// </summary>
    private static SceneObject MenuCaption(string text) =>
        Caption(text).Size(156, 32).Over(Alignment.Bottom, 0, CaptionLevel);

    /// <summary>
    /// Takes the same dock values as HeroCorner. The row is pushed right to leave the left side to
    /// the hero, and SubBarEnabled hides the row together with its fade.
    /// </summary>
    private static SceneObject SubBar() =>
        Skin(
                Skins.Fade,
                Row(Gap.None)
                    .Right()
                    .Dock(Edge.Bottom, Metrics.RoundButtonSize, 38, margin: 11)
                    .BindList("Sub")
                    .AsNode("Grid")
            )
            .Dock(Edge.Bottom, FadeHeight, Metrics.BottomBarHeight)
            .BindActive("SubBarEnabled");

    /// <summary>
    /// Has its own switch, so the corner can be hidden while the sub-menu row stays.
    /// </summary>
    private static SceneObject HeroCorner() =>
        Stack(Avatar().Over(Alignment.BottomLeft, 80, 82), Whereabouts().Width(310).At(Alignment.BottomLeft, 156, 10))
            .Dock(Edge.Bottom, FadeHeight, Metrics.BottomBarHeight)
            .BindActive("AvatarEnabled");

    /// <summary>
    /// The negative fill lets the experience ring reach 13 beyond the portrait on each side: 112 +
    /// 2 × 13 = 138 across. The coloured ring is a radial image that starts at the bottom and is
    /// filled by "xpbar". The experience text starts hidden and is captured for HoverNote, which is
    /// attached after the children are built.
    /// </summary>
    private static SceneObject Avatar() =>
        Stack(
                Skin(
                        ExperienceTrack,
                        Skin(ExperienceRing)
                            .Set<Image>(ring => (ring.Fill, ring.FillOrigin) = (FillMode.Radial360, Edge.Bottom))
                            .BindFill("xpbar")
                    )
                    .Fill(-13)
                    .BindActive("xpobject"),
                Portrait(AvatarSize).Fill().Its(Inner.Icon, icon => icon.BindImage("ProfilePicture")),
                LevelBadge().Over(Alignment.Bottom).BindText("HeroLevel"),
                NameTag().Over(Alignment.Centre).Hidden().BindText("xp").As(out var experience)
            )
            .Size(AvatarSize)
            .With(new HoverNote(experience))
            .Tappable()
            .OnTap("AvatarButton");

    /// <summary>
    /// One HeadlineBind drives both lines from the "ZoneInfo" key, so the two labels are captured
    /// while the column is built and handed to it. ZoneInfoEnabled hides just these lines and
    /// leaves the gold and gem balances in view.
    /// </summary>
    private static SceneObject Whereabouts() =>
        Column(
            Gap.None,
            Row(
                    Gap.Medium,
                    Balance(GoldIcon).AsAmountLabel("AmountLabelGold", "GoldButton"),
                    Balance(GemIcon).AsAmountLabel("AmountLabelGems", "GemButton")
                )
                .Left(),
            Column(
                    Gap.None,
                    Heading().Ink(Palette.Gold).Left().Height(36).As(out var area),
                    Detail().Ink(Palette.Cream).Left().Height(30).As(out var subArea)
                )
                .With(new HeadlineBind(area.Require<Label>(), subArea.Require<Label>()) { Key = "ZoneInfo" })
                .BindActive("ZoneInfoEnabled")
        );

    private static SceneObject Balance(string icon) =>
        Row(Gap.Tiny, Picture(icon).Size(26), SmallFigure().Ink(Palette.GoalOpen)).Height(30);

    /// <summary>
    /// The line is centred on the oval, so the inset must be at least half its width: the track's 9
    /// reaches 4.5 outwards and stays inside the inset of 5. Both rings use the same oval, so the
    /// thinner one runs along the middle of the track.
    /// </summary>
    private static Sprite Ring(Brush line) => Painted.Surface(0, (canvas, box) => canvas.Oval(box.Inset(5), line));
}
