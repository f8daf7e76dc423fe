/*
 * Lists the invitations that the hero has received, with a button to accept and one to decline on
 * each row. The rows keep a plain copy of the invitation, which is turned back into a message when
 * the answer is sent. Accepting leaves this popup for the guild's page, while declining stays
 * here.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.Screens.Hero;
using static FHA.GuildInviteActionMessage;

namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>The guilds that have asked the hero to join them.</summary>
public sealed class GuildInvitesPopupFlow(CancellationToken cancellationToken) : GuildRequestsFlow(cancellationToken)
{
    private const string ListKey = "ItemList/GuildInvites";
    private const string RowNode = "GuildInviteItem";

    public override Task Create()
    {
        var invites = GameClient.GuildExplorer.View.Invites;
        Context.AddStaticData(TitleKey, "Invites");
        Context.AddStaticData("GuildInvitesPopup/NoInvites", invites.Count == 0);
        Context.AddFieldData(ListKey, invites);
        Context.AddItemMapping<PendingGuildInvite>(ListKey, "Item_GuildInvite", (_, invite) => RowOf(invite.ToDto()));
        return ShowRequests("UI_GuildInvitePopup", PipId.Invites, PipId.Applications);
    }

    private UIContext RowOf(PendingGuildInviteDto invite)
    {
        var row = new UIContext();
        // The profile of the inviter may be missing, and an empty one keeps the row from failing
        // on null. The guild's name is read from this profile too, not from the invitation.
        var inviter = invite.InviterHeroProfile ?? new();
        row.AddStaticData($"{RowNode}/HeroName", inviter.Name);
        row.AddStaticData($"{RowNode}/GuildName", $"<{inviter.Guild}>");
        row.AddStaticData($"{RowNode}/HeroIcon", ClassArt.Icon(inviter.HeroClass));
        row.AddInteraction($"{RowNode}/Accept", AcceptPressed, invite);
        row.AddInteraction($"{RowNode}/Decline", DeclinePressed, invite);
        return row;
    }

    private async Task AcceptPressed(PendingGuildInviteDto invite)
    {
        // On failure the popup stays as it is and nothing is reported. On success it closes first,
        // and the guild's page opens last.
        if (!(await GameClient.Guild.Controller.RespondToInvite(invite.ToMessage(), true)).Success)
            return;

        await Close();
        Report(InviteAction.AcceptedInvite, invite.GuildId, invite.InviterHeroId);
        await JoinedGuild();
    }

    private Task JoinedGuild() => new GuildPopupFlow(CancellationToken).Create();

    private async Task DeclinePressed(PendingGuildInviteDto invite)
    {
        // Reported only once the server has agreed, with the hero who sent the invitation as the
        // other party.
        if ((await GameClient.Guild.Controller.RespondToInvite(invite.ToMessage(), false)).Success)
            Report(InviteAction.DeclinedInvite, invite.GuildId, invite.InviterHeroId);
    }
}
