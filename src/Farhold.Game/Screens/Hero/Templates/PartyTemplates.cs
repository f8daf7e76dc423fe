/*
 * Builds the party overlay: the roster of avatars, the invitation and the menu for one member.
 * Each of the three is shown or hidden by its own PartyView flag, through motions on its own
 * animator layer. A tap on an avatar supplies "ContextMenuPosition", to which the overlay's menu
 * anchor is bound, so the menu opens where the tap was made. The buttons only raise keys; what
 * they do is decided elsewhere.
 */
namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>What the <see cref="PartyView"/> shows over the map.</summary>
public static class PartyTemplates
{
    /// <summary>
    /// Also sets the roster's width and the menu's offset from its anchor: 88 * 0.7 = 61.6 to the
    /// left and 88 / 2 = 44 upwards.
    /// </summary>
    private const float AvatarSize = 88;
    private const float RosterTop = 250;
    private const float InvitationBottom = 420;
    private const float MenuWidth = 268;
    private const float PopSeconds = 0.16f;

    /// <summary>Fills its parent, which has to lie in the node "MapContainer".</summary>
    [Template("PartyOverlay")]
    public static SceneObject Overlay() =>
        Node(
                "PartyOverlay",
                Column(Gap.Medium)
                    .Named("Roster")
                    .BindList("PartyMembers")
                    .Width(AvatarSize)
                    .At(Alignment.TopRight, -Gap.Medium, -RosterTop),
                Invitation().Named("Invitation").Width(640).At(Alignment.Bottom, 0, InvitationBottom),
                Node(
                        "MenuAnchor",
                        Menu().Named("Menu").Width(MenuWidth).At(Alignment.TopRight, -AvatarSize * 0.7f, AvatarSize / 2)
                    )
                    .Size(1)
                    .At(Alignment.Centre)
                    .With(new UIScreenPositionBind { Key = "ContextMenuPosition" })
            )
            .With(
                new Animator([
                    .. Switched("Roster", PartyView.PartyFlag, layer: 0),
                    .. Switched("Invitation", PartyView.InvitationFlag, layer: 1),
                    .. Switched("Menu", PartyView.MenuFlag, layer: 2),
                ])
            )
            .BindSwitch("PartyAnimatorBool")
            .BindSwitch("PartyInvitationAnimatorBool")
            .BindSwitch("PartyContextMenuAnimatorBool");

    /// <summary>
    /// The key of the position source must stay equal to the key of the overlay's
    /// UIScreenPositionBind, or the menu no longer follows the tapped avatar.
    /// </summary>
    [Template("PartyAvatar")]
    private static SceneObject Avatar() =>
        Portrait(AvatarSize, rim: Palette.Gem)
            .Its(Inner.Icon, icon => icon.BindImage("PartyAvatarIcon"))
            .WithChildren(LevelBadge().BindText("PartyPlayerLevel").Over(Alignment.Bottom, 0, 2))
            .OnTap("PartyPlayerMenu", new UIInteractionPositionSource { Key = "ContextMenuPosition" });

    /// <summary>
    /// Gives one target a pair of motions that answer to opposite values of the same flag. While it
    /// is false the target is hidden, with no duration set; when it is true the target grows from
    /// 0.85 to full size and fades in over PopSeconds. Both share a layer so that one replaces the
    /// other, and each target needs a layer of its own so that opening the menu does not cut off
    /// the roster or the invitation.
    /// </summary>
    private static Motion[] Switched(string target, string flag, int layer) =>
        [
            new Motion($"{target}Hidden").InLayer(layer).When(flag, false).Hide(target),
            new Motion($"{target}Shown", PopSeconds)
                .InLayer(layer)
                .When(flag)
                .Scale(target, 0.85f, 1)
                .Fade(target, 0, 1),
        ];

    private static SceneObject Invitation() =>
        Tooltip(
                Row(
                    Gap.Medium,
                    Glyph("three-friends", 64),
                    Paragraph().Left().Grow().BindLiteralText("InvitationText")
                ),
                EvenRow(
                    DangerButton("Decline").Compact().OnTap("DeclineInvitation", ButtonSound.Back),
                    PrimaryButton("Accept").Compact().OnTap("AcceptInvitation")
                )
            )
            .Solid();

    /// <summary>
    /// The entries are bound to no flag, so the template itself shows all four for every member.
    /// </summary>
    private static SceneObject Menu() =>
        Tooltip(
                Heading().Ink(Palette.Gold).Truncated().BindLiteralText("PartyPlayerName"),
                Entry(SecondaryButton("Inspect"), "InspectMember"),
                Entry(SecondaryButton("Go to"), "GoToMember"),
                Entry(DangerButton("Kick"), "KickMember"),
                Entry(DangerButton("Leave party"), "LeaveParty")
            )
            .Solid();

    /// <summary>
    /// Derived from MenuWidth, so that the buttons stay narrower than the menu by Gap.Huge when its
    /// width changes.
    /// </summary>
    private static SceneObject Entry(SceneObject button, string key) =>
        button.Compact().Width(MenuWidth - Gap.Huge).OnTap(key);
}
