/*
 * Builds two list pages and the rows that fill them: one pair for heroes who ask to join, one for
 * guilds that ask the hero. Both pages go through RequestPage and both rows through Request, so a
 * change to either helper shows in both pairs. The keys are plain strings and have to match what
 * the flow behind the page puts in its context.
 */
using static Farhold.Game.Screens.Social.Templates.PageParts;

namespace Farhold.Game.Screens.Social.Templates;

/// <summary>The lists of applications and of invitations.</summary>
internal static class GuildRequestTemplates
{
    private const float PortraitSize = 96;

    [Template("GuildJoinRequest")]
    private static SceneObject Applications() =>
        RequestPage(
            PageTitle("Requests"),
            "Heroes who ask to join your guild.",
            ScrollList().BindList("Requests"),
            Notice("scroll-unfurled", "No requests", "Applications wait here for the leader and the officers.")
                .BindEmpty("Requests")
        );

    /// <summary>
    /// The notice follows a flag of its own, NoInvites, whereas the one for applications follows
    /// the list itself. Whoever fills GuildInvites has to set the flag too.
    /// </summary>
    [Template("GuildInvitesPopup")]
    private static SceneObject Invites() =>
        RequestPage(
            BoundTitle(),
            "Guilds that ask you to join them.",
            ScrollList().BindList("GuildInvites"),
            Notice("envelope", "No invites", "Make a name for yourself, and the guilds will come asking.")
                .BindActive("NoInvites")
        );

    [Template("GuildJoinRequestItem")]
    private static SceneObject Application() =>
        Request(
            Face().WithChildren(LevelBadge().BindText("Level").Over(Alignment.Bottom, 0, 6)).OnTap("HeroIconButton"),
            Detail().BindText("HeroClass")
        );

    [Template("GuildInviteItem")]
    private static SceneObject Invite() => Request(Face(), Figure().Ink(Palette.Gold).BindLiteralText("GuildName"));

    /// <summary>
    /// List and notice share the space under the divider. ItemList encloses both, so their keys sit
    /// beneath that node, as BoundTitle's Title sits under Popup/Title.
    /// </summary>
    private static SceneObject RequestPage(SceneObject title, string hint, SceneObject list, SceneObject notice) =>
        Page(Row(title, Detail(hint)), Divider(), Stack(list.Fill(), notice).GrowTall().AsNode("ItemList"));

    private static SceneObject Face() => Portrait(PortraitSize).Its(Inner.Icon, icon => icon.BindImage("HeroIcon"));

    /// <summary>
    /// Alignment and truncation of the detail are set here, so callers pass it bare.
    /// </summary>
    private static SceneObject Request(SceneObject face, SceneObject detail) =>
        Card(
                face,
                Column(Gap.None, Heading().Left().Truncated().BindLiteralText("HeroName"), detail.Left().Truncated())
                    .Grow(),
                Row(
                    DangerButton("Decline").Compact().OnTap("Decline", ButtonSound.Back),
                    PrimaryButton("Accept").Compact().OnTap("Accept")
                )
            )
            .Pad(Gap.Medium);
}
