/*
 * Assembles the hero screen's root, the player's own sheet and the popup for inspecting another
 * hero. Both views get their figure, gear and attributes from a SheetParts, which is created with
 * the name of the node whose keys it answers to. The own sheet lets attributes and empty slots be
 * held for an explanation; the popup does not, and adds guild and party actions instead. Sections
 * wrapped in Own read the owner's data.
 */
using Farhold.Game.App.Templates;
using Farhold.Game.Screens.Hero.Sheet;
using Farhold.Game.Screens.Shell.Templates;

namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>The hero screen's root and sheet, and the popup that inspects another hero.</summary>
internal static class SheetTemplates
{
    /// <summary>
    /// The backdrop has a fixed size whatever the page measures; the clip around it cuts off what
    /// reaches past the page.
    /// </summary>
    private const float BackdropWidth = 1060;
    private const float BackdropHeight = 1640;
    /// <summary>
    /// Used for the panel's padding and again in the sheet's StatsWidth, so the attribute lines
    /// keep fitting when it changes.
    /// </summary>
    private const float PanelPadding = 28;

    // The sub-menu buttons take room below a popup that nothing takes above it.
    private const float InspectLift = 50;

    /// <summary>
    /// Darkest at the top and the foot and lightest in between, so that the name and the attribute
    /// panel lie on a dark ground while the hero's surroundings stay visible.
    /// </summary>
    private static readonly Sprite Dimming = Skins.Rounded(
        0,
        Brush.Down(
            Palette.Ink.WithAlpha(200),
            Palette.Ink.WithAlpha(70),
            Palette.Ink.WithAlpha(90),
            Palette.Ink.WithAlpha(215),
            Palette.Ink
        )
    );

    /// <summary>
    /// The shared root builder makes the camera, canvas and centre node; this only ties them to the
    /// hero state.
    /// </summary>
    [Template("WorldRoots/Hero")]
    private static SceneObject Root() =>
        WorldRootTemplates.Root(
            (camera, canvas, center) =>
                new HeroWorldRoot
                {
                    State = IngameState.Hero,
                    Camera = camera,
                    Canvas = canvas,
                    ParentNode = center,
                }
        );

    [Template("HeroSheet")]
    private static SceneObject Sheet()
    {
        // Takes the page margin and the panel padding off both sides. If the screen were 1000 wide
        // with a margin of 20, this would give 1000 - 2 * (20 + 28) = 904, which Stats divides
        // into three columns of (904 - 10) / 3 = 298.
        const float StatsWidth = Metrics.ScreenWidth - 2 * (Metrics.PageMargin + PanelPadding);
        var parts = new SheetParts("Character", explains: true);
        var backdrop = Picture().BindImage("Background").Size(BackdropWidth, BackdropHeight).At(Alignment.Centre);
        // The doll is passed without Own because it marks its own parts. Wrapping it would put the
        // owner's node above the item cells, whose "FrameColor" would then answer to the hero's
        // key. The panel's extra Gap.Small at the bottom makes room for the toggle that sits on
        // its lower edge.
        return Page(
                parts.Own(Stack(backdrop, Skin(Dimming)).With(new Clip())).Fill(),
                parts.Own(
                    Column(
                        Gap.None,
                        Title().FontSize(46).BindLiteralText("HeroName"),
                        BodyLine().Height(32).BindLiteralText("HeroGuild").BindInk("FrameColor")
                    )
                ),
                parts.Doll(slotSize: 124),
                parts.Own(
                    Panel(parts.Stats(StatsWidth, StatLabel.ItemLevel))
                        .Pad(PanelPadding, PanelPadding, PanelPadding, PanelPadding + Gap.Small)
                        .WithChildren(
                            SheetParts
                                .Toggle(DyedButton())
                                .Its(Inner.Face, face => face.BindTint("ButtonColor"))
                                .Over(Alignment.Bottom)
                        )
                )
            )
            .Spaced(Gap.Medium);
    }

    [Template("InfoContainer")]
    private static SceneObject InfoContainer() => Tooltip(Column(Gap.Tiny).BindList("Info")).BesidePointer(400);

    [Template("HeroInspection")]
    private static SceneObject Inspection()
    {
        const float StatsWidth = Metrics.PopupWidth - 80;
        // The name comes from the flow itself, so the keys it writes and the node read here cannot
        // drift apart.
        var parts = new SheetParts(InspectPopupFlow.NodeName, explains: false);
        var window = PopupFrame(
            "",
            parts.Own(
                Row(
                    BodyLine().Left().Grow().BindText("HeroLevel"),
                    BodyLine().Ink(Palette.GoalOpen).Right().Grow().Truncated().BindLiteralText("HeroGuild")
                )
            ),
            parts
                .Doll(slotSize: 96)
                .WithChildren(
                    parts.Own(SheetParts.Toggle(TextButton(Palette.Ash))).Width(164).At(Alignment.BottomRight)
                ),
            parts.Own(parts.Stats(StatsWidth)),
            parts.Own(InspectionActions())
        );
        // The frame was built with an empty title. Its label belongs to the frame and lies outside
        // the sections wrapped above, so it is fetched here and given the owner's node separately.
        return Node(
            "HeroInspection",
            CommonTemplates.DialogScrim(),
            window
                .Its(Inner.Title, title => parts.Own(title.BindLiteralText("Title")))
                .WithCorner(CommonTemplates.CloseButton())
                .At(Alignment.Centre, 0, InspectLift)
        );
    }

    /// <summary>
    /// The guild actions appear or vanish as one row with "InGuild", whereas each offer below has a
    /// flag of its own, so any mix of the three can show.
    /// </summary>
    private static SceneObject InspectionActions() =>
        Column(
            EvenRow(
                    MemberAction(PrimaryButton("Promote"), "Promote"),
                    MemberAction(SecondaryButton("Demote"), "Demote"),
                    MemberAction(DangerButton("Kick"), "Kick")
                )
                .BindActive("InGuild"),
            Row(
                Gap.Medium,
                Offer(PrimaryButton("Invite to party"), "InviteToParty", "InviteToPartyEnableBind"),
                Offer(SecondaryButton("Invite to guild"), "InviteToGuildButton", "InviteButtonEnable"),
                Offer(SecondaryButton("Apply to guild"), "ApplyToGuildButton", "ApplyButtonEnable")
            )
        );

    /// <summary>
    /// Starts hidden, so an offer stays out of sight until its flag is set. The tap key and the
    /// flag follow no common pattern, and both have to be given.
    /// </summary>
    private static SceneObject Offer(SceneObject button, string key, string flag) =>
        button.Compact().Width(Metrics.ButtonWidth).OnTap(key).Hidden().BindActive(flag);

    // The colour key is only ever written to grey the button out.
    private static SceneObject MemberAction(SceneObject button, string key) =>
        button.Compact().OnTap(key).With(new UIEventBind { Key = $"{key}Color", Events = () => button.Disabled() });
}
